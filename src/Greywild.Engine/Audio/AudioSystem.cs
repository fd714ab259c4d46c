namespace Greywild.Engine.Audio;

/// <summary>The sounds that are playing, and the mix of them.</summary>
public sealed class AudioSystem(App app)
{
    public App App => app;

    internal void Update()
    {
    }
}
