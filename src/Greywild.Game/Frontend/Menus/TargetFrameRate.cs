namespace Greywild.Game.Frontend.Menus;

/// <summary>Sets the frames per second that the window holds to as the game opens: 60, or 30 on a small device.</summary>
public sealed class TargetFrameRate : Component
{
    public const int DesktopRate = 60;
    public const int SmallDeviceRate = 30;

    public bool isandroid { get; init; }

    protected override void OnCreate() => App.Platform.FrameRateLimit = isandroid ? SmallDeviceRate : DesktopRate;
}
