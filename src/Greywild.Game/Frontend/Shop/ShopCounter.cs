using Greywild.Kits.Shooter;

namespace Greywild.Game.Frontend.Shop;

/// <summary>
/// The ground before the shop's counter: the keeper greets a player who walks up, and the shop's button shows
/// while they stand there. Walking off closes the menu.
/// </summary>
public sealed class ShopCounter : Component, ITriggerHandler
{
    public required Shopping Shop { get; init; }

    /// <summary>The keeper's voice, where the keeper stands.</summary>
    public AudioSource? Voice { get; init; }

    public IReadOnlyList<AudioClip> Greetings { get; init; } = [];

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        Shop.AtCounter = true;
        if (Voice is not null && Greetings.Count > 0)
            Voice.PlayOneShot(App.Random.Pick(Greetings), pitch: 1 + App.Random.Spread(0.04f));
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        Shop.AtCounter = false;
        Shop.CloseShopMenu();
    }
}
