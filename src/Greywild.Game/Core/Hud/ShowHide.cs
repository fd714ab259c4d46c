namespace Greywild.Game.Core.Hud;

/// <summary>
/// A pair of bound buttons that swap two groups of the screen: one press shows <see cref="Shows"/> and hides
/// <see cref="Hides"/>, the other the reverse. The lines below name each use.
/// </summary>
public abstract class ShowHide : Component
{
    /// <summary>What the first press shows and the second hides.</summary>
    public IReadOnlyList<Entity> Shows { get; init; } = [];

    /// <summary>What the first press hides and the second shows.</summary>
    public IReadOnlyList<Entity> Hides { get; init; } = [];

    /// <summary>Hidden by the second press as well, though the first does not show it.</summary>
    public IReadOnlyList<Entity> AlsoHides { get; init; } = [];

    public bool IsShown { get; private set; }

    public void ShowGroup() => Set(true);

    public void HideGroup() => Set(false);

    private void Set(bool shown)
    {
        IsShown = shown;
        foreach (var part in Shows)
            part.Active = shown;
        foreach (var part in Hides)
            part.Active = !shown;
        if (!shown)
        {
            foreach (var part in AlsoHides)
                part.Active = false;
        }

    }
}

/// <summary>The photo camera's way in and out: its buttons and close button, or the camera button alone.</summary>
public sealed class UseCamShare : ShowHide
{
    public void usecam() => ShowGroup();

    public void dontusecam() => HideGroup();
}

/// <summary>Within the photo camera, its row of buttons cleared from the picture, or brought back.</summary>
public sealed class ShowHideCamButtons : ShowHide
{
    public void showbuttons() => ShowGroup();

    public void hidebuttons() => HideGroup();
}

/// <summary>The on-screen touch controls shown again, or put away while something covers them.</summary>
public sealed class DisableEnableTouchController : ShowHide
{
    public void active() => ShowGroup();

    public void inactive() => HideGroup();
}
