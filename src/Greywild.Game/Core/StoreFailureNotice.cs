namespace Greywild.Game.Core;

/// <summary>Shows its panel while the settings cannot be written, so that the player is never told a lie.</summary>
public sealed class StoreFailureNotice : Component
{
    public required Entity Panel { get; init; }

    protected override void OnFrame() => Panel.Active = Store.IsFailing;
}
