namespace Greywild.Game.Gathering.Treasure;

/// <summary>One slide-in banner of what was found: its wording, and whether it is a large treasure banner.</summary>
public sealed record HookBanner(string Text, bool Large = false);

/// <summary>
/// The banners that slide in to tell what the hook pulled in or a treasure held. The small banners close together:
/// three seconds after any of them shows, all slide out, and two seconds later all are hidden. Each large banner
/// keeps its own closing: it slides out three seconds after it showed and is hidden four seconds after that.
/// </summary>
public sealed class HookLootMsgs : Component
{
    public const string Tag = "HookPickups";

    /// <summary>Seconds that a banner takes to slide in or out, and that it stays before it slides out.</summary>
    private const float SlideSeconds = 0.35f;

    private const float HoldSeconds = 3;
    private const float SmallOutSeconds = 2;
    private const float LargeOutSeconds = 4;

    /// <summary>Canvas units from a small banner's resting place to where it slides in from, and a large one's.</summary>
    public Vector2 SlideFrom { get; set; } = new(-420, 0);

    public Vector2 SlideFromLarge { get; set; } = new(0, -200);

    /// <summary>Each banner's widget, hidden until it shows.</summary>
    public required IReadOnlyDictionary<HookBanner, Entity> Banners { get; init; }

    /// <summary>The interaction line, emptied as a small banner shows.</summary>
    public Label? msgText { get; set; }

    private readonly Dictionary<Entity, Slide> slides = [];

    /// <summary>Shows a banner, sliding in, and starts its closing.</summary>
    public void Show(HookBanner banner)
    {
        if (!Banners.TryGetValue(banner, out var shown))
            return;

        if (!banner.Large)
        {
            // One small banner at a time stands in their place; the others step aside for the newest.
            foreach (var (other, widget) in Banners)
            {
                if (!other.Large && widget != shown)
                    widget.Active = false;
            }

            msgText?.Text = "";
        }

        shown.Active = true;
        Begin(shown, leaving: false);
        if (banner.Large)
        {
            After(HoldSeconds, () => Begin(shown, leaving: true));
            After(HoldSeconds + LargeOutSeconds, () => shown.Active = false);
            return;
        }

        After(HoldSeconds, () => EachSmall(widget => Begin(widget, leaving: true)));
        After(HoldSeconds + SmallOutSeconds, () => EachSmall(widget => widget.Active = false));
    }

    /// <summary>Whether the banner shows now.</summary>
    public bool IsShown(HookBanner banner) => Banners.TryGetValue(banner, out var widget) && widget.Active;

    protected override void OnStart()
    {
        foreach (var widget in Banners.Values)
        {
            var large = Banners.First(pair => pair.Value == widget).Key.Large;
            slides[widget] = new Slide(widget.Get<UiRect>().Position, large ? SlideFromLarge : SlideFrom, 1, false);
            widget.Active = false;
        }
    }

    protected override void OnFrame()
    {
        foreach (var widget in Banners.Values)
        {
            if (!widget.Active)
                continue;

            var slide = slides[widget];
            var done = MathF.Min(slide.Done + Clock.Delta / SlideSeconds, 1);
            slides[widget] = slide with { Done = done };
            var eased = 1 - (1 - done) * (1 - done);
            var inside = slide.Leaving ? 1 - eased : eased;
            widget.Get<UiRect>().Position = slide.Rest + slide.From * (1 - inside);
        }
    }

    private void Begin(Entity widget, bool leaving) => slides[widget] = slides[widget] with { Done = 0, Leaving = leaving };

    private void EachSmall(Action<Entity> act)
    {
        foreach (var (banner, widget) in Banners)
        {
            if (!banner.Large)
                act(widget);
        }
    }

    /// <summary>
    /// A message card on its way in or out: where it rests, where it comes from, and how far it has got.
    /// </summary>
    private readonly record struct Slide(Vector2 Rest, Vector2 From, float Done, bool Leaving);
}
