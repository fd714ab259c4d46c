namespace Greywild.Game.Frontend.Options;

/// <summary>
/// The display's switches: full screen (stored as "toggleFullscreen", 1 for yes) and the sun's shadows
/// ("toggleShadows", 1 for on, which is also what a first start has). The game's start puts both back.
/// </summary>
public sealed class OptionsController_Graphics : Component
{
    public const string FullscreenKey = "toggleFullscreen";
    public const string ShadowsKey = "toggleShadows";

    /// <summary>The keys that every scene shares, whatever part of the store it keeps to itself.</summary>
    public static IReadOnlyList<string> Keys { get; } = [FullscreenKey, ShadowsKey];

    public required Toggle FullscreenToggle { get; init; }

    public required Toggle ShadowsToggle { get; init; }

    public int toggleFullscreen { get; private set; }

    public int toggleShadows { get; private set; } = 1;

    /// <summary>Flips full screen, stores it and puts it into effect.</summary>
    public void gfx_fullScreen()
    {
        toggleFullscreen = toggleFullscreen == 1 ? 0 : 1;
        Store.SetInt(FullscreenKey, toggleFullscreen);
        gfx_setFullScreen();
    }

    public void gfx_setFullScreen()
    {
        App.Platform.Fullscreen = toggleFullscreen == 1;
        FullscreenToggle.IsOn = toggleFullscreen == 1;
    }

    public void gfx_shadows()
    {
        toggleShadows = toggleShadows == 1 ? 0 : 1;
        Store.SetInt(ShadowsKey, toggleShadows);
        gfx_setShadows();
    }

    public void gfx_setShadows()
    {
        App.Graphics.Options.Shadows = toggleShadows == 1;
        ShadowsToggle.IsOn = toggleShadows == 1;
    }

    /// <summary>Puts the stored display choices into effect, as the game starts.</summary>
    public static void RestoreAll(App app)
    {
        app.Platform.Fullscreen = app.Store.GetInt(FullscreenKey) == 1;
        app.Graphics.Options.Shadows = app.Store.GetInt(ShadowsKey, 1) == 1;
    }

    protected override void OnCreate()
    {
        FullscreenToggle.Changed = on =>
        {
            if (on != (toggleFullscreen == 1))
                gfx_fullScreen();
        };
        ShadowsToggle.Changed = on =>
        {
            if (on != (toggleShadows == 1))
                gfx_shadows();
        };
    }

    // Each time the panel shows, its switches show what is stored.
    protected override void OnEnabled()
    {
        toggleFullscreen = Store.GetInt(FullscreenKey) == 1 ? 1 : 0;
        toggleShadows = Store.GetInt(ShadowsKey, 1) == 1 ? 1 : 0;
        FullscreenToggle.IsOn = toggleFullscreen == 1;
        ShadowsToggle.IsOn = toggleShadows == 1;
    }
}
