/*
 * Presses the pet buttons through Spawn after writing purchases to the store, then counts the pets
 * that are out. Two limits work together: a kind must be bought, and the number out may not pass
 * the total owned, nor four. The constructor builds the player, the labels and buttons and two
 * kinds that share one template.
 */
using Greywild.Game.Frontend.Pets;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Tests.Game.Frontend;

/// <summary>How many pets may be out, by what was bought, on a bare scene with a player and two kinds.</summary>
public sealed class SpawnCompanionTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly SpawnCompanion pets;

    private static readonly Template Pet = new("Pet", pet =>
        pet.Add(new CreatureAI { Traits = new CreatureTraits { Temper = Temper.Companion } }));

    public SpawnCompanionTests()
    {
        var scene = test.Scene;
        scene.Create("Player").Tag = PlayerTags.Body;
        var canvas = scene.Create("Pets");
        pets = canvas.Add(new SpawnCompanion
        {
            Kinds = [new PetKind("Pig", "OwnsPig", Pet, null), new PetKind("Goat", "OwnsGoat", Pet, null)],
            MsgText = canvas.AddChild("Message").Add(new Label()),
            PetsStayButton = canvas.AddChild("Stay"),
            PetsFollowButton = canvas.AddChild("Follow"),
        });
        test.Frames();
    }

    public void Dispose() => test.Dispose();

    /// <summary>Three presses of the pig's button, then one of the goat's.</summary>
    [Theory]
    [InlineData(1, 0, 1, 1, true)]
    [InlineData(1, 1, 2, 2, false)]
    [InlineData(2, 0, 1, 0, true)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(1, 0, 6, 3, true)]
    [InlineData(1, 1, 6, 4, false)]
    public void PetsOfABoughtKindComeOutUpToTheNumberBoughtAtMostFour(
        int pig, int goat, int total, int expected, bool refused)
    {
        var store = test.App.Store;
        store.SetInt("OwnsPig", pig);
        store.SetInt("OwnsGoat", goat);
        store.SetInt(SpawnCompanion.PetsOwnedKey, total);
        for (var press = 0; press < 3; press++)
            pets.Spawn(0);
        // The goat is pressed last, so the message checked below reflects its refusal or its
        // absence.
        pets.Spawn(1);
        Assert.Equal(expected, pets.PetsList.Count);
        Assert.Equal(expected, pets.CurrentCompanions);
        Assert.Equal(refused, pets.MsgText.Entity.Active);
    }

    [Fact]
    public void AStoredTotalAboveFourIsCutBackToFour()
    {
        // The check must write the lower number back, not merely use it.
        test.App.Store.SetInt(SpawnCompanion.PetsOwnedKey, 6);
        pets.PetsCheck();
        Assert.Equal(4, test.App.Store.GetInt(SpawnCompanion.PetsOwnedKey));
    }
}
