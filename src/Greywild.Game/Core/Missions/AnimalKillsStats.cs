using System.Globalization;
using Greywild.Game.Gathering.Creatures;

namespace Greywild.Game.Core.Missions;

/// <summary>One species on the statistics panel: its count's text and its three badges (none, ten kills, fifty).</summary>
public sealed record KillBadges(KillKind Kind, Label Text, IReadOnlyList<Entity> KillStatus);

/// <summary>
/// The kill statistics: each counted species' kills and badge, and the total with its own badge at 300, read from
/// the kill counters when the panel is made. Fifty or more shows only the fifty-kill badge, ten to forty-nine only the
/// ten-kill badge; below ten the badges stay as the panel was laid out.
/// </summary>
public sealed class AnimalKillsStats : Component
{
    public const int FirstBadge = 10;
    public const int SecondBadge = 50;
    public const int TotalBadge = 300;

    public required IReadOnlyList<KillBadges> Species { get; init; }

    public required Label TotallKillsText { get; init; }

    /// <summary>Shown together when the total reaches <see cref="TotalBadge"/>.</summary>
    public IReadOnlyList<Entity> KillStatusTotallKills { get; init; } = [];

    public int TotallKills { get; private set; }

    public int Kills(KillKind kind) => Store.GetInt(PlayerScoringManager.KeyOf(kind));

    public void GetStats()
    {
        TotallKills = Store.GetInt(PlayerScoringManager.TotalKey);
        TotallKillsText.Text = TotallKills.ToString(CultureInfo.InvariantCulture);
        foreach (var species in Species)
            species.Text.Text = Kills(species.Kind).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        GetStats();
        foreach (var species in Species)
        {
            var count = Kills(species.Kind);
            var badges = species.KillStatus;
            if (count is >= FirstBadge and <= SecondBadge)
                Show(badges, 1);
            if (count >= SecondBadge)
                Show(badges, 2);
        }

        if (TotallKills >= TotalBadge)
        {
            foreach (var badge in KillStatusTotallKills)
                badge.Active = true;
        }
    }

    private static void Show(IReadOnlyList<Entity> badges, int shown)
    {
        for (var i = 0; i < badges.Count; i++)
            badges[i].Active = i == shown;
    }
}
