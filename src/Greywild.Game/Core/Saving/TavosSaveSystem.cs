using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Saving;

/// <summary>Keeps where the player stands and looks; a continued game puts the player back there.</summary>
public sealed class TavosSaveSystem : Component
{
    /// <summary>Stored position of the feet (floats, metres).</summary>
    public const string PlayerX = "PlayerX";
    public const string PlayerY = "PlayerY";
    public const string PlayerZ = "PlayerZ";

    /// <summary>Stored look as Euler angles in degrees: pitch, heading and roll.</summary>
    public const string RPlayerX = "rPlayerX";
    public const string RPlayerY = "rPlayerY";
    public const string RPlayerZ = "rPlayerZ";

    private FirstPersonController? feet;

    public void SavePlayer()
    {
        var at = Entity.Position;
        Store.SetFloat(PlayerX, at.X);
        Store.SetFloat(PlayerY, at.Y);
        Store.SetFloat(PlayerZ, at.Z);
        Store.SetFloat(RPlayerX, feet?.Pitch ?? 0);
        Store.SetFloat(RPlayerY, Entity.Euler.Y);
        Store.SetFloat(RPlayerZ, 0);
    }

    /// <summary>Puts the player where the save left them; a save without a position leaves them where they are.</summary>
    public void LoadPlayer()
    {
        if (!Store.Has(PlayerX))
            return;

        var at = new Vector3(Store.GetFloat(PlayerX), Store.GetFloat(PlayerY), Store.GetFloat(PlayerZ));
        if (!float.IsFinite(at.X + at.Y + at.Z))
            return;

        Entity.Position = at;
        feet?.StopMotion();
        if (feet is not null)
            feet.Face(Store.GetFloat(RPlayerY), Store.GetFloat(RPlayerX));
        else
            Entity.Euler = new Vector3(0, Store.GetFloat(RPlayerY), 0);
    }

    protected override void OnStart()
    {
        feet = Entity.Find<FirstPersonController>();
        if (ContinuedGame.IsContinued(Store))
            LoadPlayer();
    }
}
