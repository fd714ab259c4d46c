namespace Greywild.Engine;

/// <summary>What the game asks of the machine around it. This class only remembers; the desktop's also acts.</summary>
public class Platform
{
    public virtual string Clipboard { get; set; } = "";
    public virtual bool Fullscreen { get; set; }
    public virtual bool VerticalSync { get; set; } = true;

    /// <summary>Frames per second at the most; 0 for no limit.</summary>
    public virtual int FrameRateLimit { get; set; }

    public virtual (int Width, int Height) WindowSize { get; set; } = (1280, 720);

    /// <summary>The page last handed to the browser.</summary>
    public Uri? OpenedLink { get; private set; }

    /// <summary>Shows a web page in the browser. Anything but an http or https address is refused.</summary>
    public bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;

        OpenedLink = link;
        return Browse(link);
    }

    protected virtual bool Browse(Uri link) => true;
}
