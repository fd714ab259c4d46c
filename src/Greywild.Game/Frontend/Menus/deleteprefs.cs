namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// The erase warning's own button: every stored key goes (the saved game with it, since its files are kept only
/// with their stamps in the store), and the menu opens afresh on what is left.
/// </summary>
public sealed class deleteprefs : Component
{
    public MainMenuController? Menu { get; init; }

    public void DELETE()
    {
        Menu?.playClickSound();
        Store.DeleteAll();
        Store.Flush();
        App.Scenes.Load(Scene.Name);
    }
}
