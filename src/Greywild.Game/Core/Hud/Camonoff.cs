namespace Greywild.Game.Core.Hud;

/// <summary>
/// Makes a camera rig that waits out of play ready at the start: switched on for its first steps and off again at
/// once, so that it is set up and hidden until it is called for.
/// </summary>
public sealed class Camonoff : Component
{
    public required Entity model { get; init; }

    protected override void OnStart()
    {
        model.Active = true;
        model.Active = false;
    }
}
