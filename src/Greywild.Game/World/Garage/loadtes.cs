using Greywild.Game.Core.Start;

namespace Greywild.Game.World.Garage;

/// <summary>The garage's way out to the main menu, and its way back in from the start.</summary>
public sealed class loadtes : Component
{
    public void loadMainMenu() => App.Scenes.Load(FrontendScenes.MainMenu);

    public void loadGameLevel1() => App.Scenes.Load(FrontendScenes.Garage);
}
