namespace Greywild.Desktop.Audio;

/// <summary>Sends the application's mix to the sound device, or does nothing when there is none.</summary>
public sealed class AudioOutput(App app) : IDisposable
{
    public App App => app;

    /// <summary>Once a frame: tops up the device's buffer.</summary>
    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
