using System.Globalization;

namespace Greywild.Game.Frontend.Rewards;

/// <summary>
/// The daily rewards' popup on the main menu: a batch of five days with their coins, today's claim button when a
/// claim is due, and a burst of coins that flies from the day to the balance. A claim is due once a calendar day
/// (today's date against the stored date of the last claim, read from the app's calendar); a missed day postpones
/// the next claim to tomorrow. After the fifth day the next batch begins, and after the last batch the first.
/// </summary>
public sealed class RewardManager : Component
{
    public const string DayKey = "CURR_DAY";
    public const string BatchKey = "CURR_BITCH";
    public const string TakenKey = "REWARDTAKENTIME";

    /// <summary>How the stored date is written, whatever the player's language.</summary>
    public const string DateFormat = "yyyy-MM-dd";

    public const int DaysInBatch = 5;

    public const string FirstText = "Congratulations! You got {0} Coins, Come back tomorrow for more Rewards";
    public const string WaitText = "Wait and come back tomorrow for more rewards";
    public const string MissedText = "You didn't come back! come back tomorrow for more rewards";

    /// <summary>The seconds of a coin's burst out from the day and of its flight to the balance, and between starts.</summary>
    private const float BurstSeconds = 0.1f;
    private const float FlightSeconds = 0.9f;
    private const float StartGap = 0.08f;
    private const float BurstScale = 1.2f;

    public required Label msgText { get; init; }

    /// <summary>By batch, the coins of each of its days.</summary>
    public required IReadOnlyList<IReadOnlyList<int>> rewardBatch { get; init; }

    public required IReadOnlyList<DailyBonusItem> dailyBonusList { get; init; }

    public required Entity dialog { get; init; }

    public required PlayerData Balance { get; init; }

    public Entity? coinAnimParent { get; init; }

    /// <summary>The coins that fly, and by day the place each flight starts from, and where they land.</summary>
    public IReadOnlyList<UiRect> animObjects { get; init; } = [];

    public IReadOnlyList<UiRect> pos { get; init; } = [];

    public UiRect? targetPos2 { get; init; }

    public AudioSource? Sounds { get; init; }

    public AudioClip? CashSound { get; init; }

    /// <summary>Whether today's claim is waiting.</summary>
    public bool ClaimDue { get; private set; }

    /// <summary>A coin's size at rest, in layout pixels.</summary>
    public Vector2 CoinSize { get; init; } = new(34, 34);

    private readonly List<Flight> flights = [];

    public int CurrentDay
    {
        get => Math.Clamp(Store.GetInt(DayKey), 0, DaysInBatch - 1);
        set
        {
            if (value >= DaysInBatch)
                CurrentBatch++;
            Store.SetInt(DayKey, value < DaysInBatch ? Math.Max(0, value) : 0);
        }
    }

    /// <summary>The batch, wrapped over all the batches there are.</summary>
    public int CurrentBatch
    {
        get => Wrap(Store.GetInt(BatchKey));
        set => Store.SetInt(BatchKey, Wrap(value));
    }

    public DateOnly Today => DateOnly.FromDateTime(App.Calendar.GetLocalNow().DateTime);

    public void ShowPopup()
    {
        dialog.Active = true;
        coinAnimParent?.Active = false;
        flights.Clear();
        UpdateUI();
    }

    public void ClosePopup() => dialog.Active = false;

    /// <summary>Whether the popup has news: a claim waiting, or a day missed. Already claimed today, it has none.</summary>
    public bool HasNews => !Store.Has(TakenKey) || DaysSince(Store.GetText(TakenKey)) >= 1;

    /// <summary>Pays today's coins into the stored balance, moves on a day and marks today taken.</summary>
    public void ClaimReward()
    {
        UpdateUI();
        if (!ClaimDue)
            return;

        var day = CurrentDay;
        Balance.Add(Prize(CurrentBatch, day));
        ShowAnim(day);
        CurrentDay = day + 1;
        if (CashSound is not null)
            Sounds?.PlayOneShot(CashSound);
        Store.SetText(TakenKey, Today.ToString(DateFormat, CultureInfo.InvariantCulture));
        Store.Flush();
        UpdateUI();
    }

    /// <summary>Decides whether a claim is due today and redraws the days.</summary>
    public void UpdateUI()
    {
        var day = CurrentDay;
        var batch = CurrentBatch;
        if (!Store.Has(TakenKey))
        {
            msgText.Text = string.Format(CultureInfo.InvariantCulture, FirstText, Prize(batch, day));
            ClaimDue = true;
        }
        else
        {
            var days = DaysSince(Store.GetText(TakenKey));
            ClaimDue = days == 1;
            if (days <= 0)
            {
                msgText.Text = WaitText;
            }
            else if (days >= 2)
            {
                msgText.Text = MissedText;
                Store.SetText(TakenKey, Today.ToString(DateFormat, CultureInfo.InvariantCulture));
                Store.Flush();
            }
            else if (msgText.Text.Length == 0 || msgText.Text == WaitText || msgText.Text == MissedText)
            {
                msgText.Text = string.Format(CultureInfo.InvariantCulture, FirstText, Prize(batch, day));
            }
        }

        for (var i = 0; i < dailyBonusList.Count; i++)
            dailyBonusList[i].SetValues(GetDayString(i), Prize(batch, i), ClaimDue && i == day, i < day, i == day);
    }

    public static string GetDayString(int position) => position switch
    {
        0 => "Today",
        1 => "Tomorrow",
        _ => string.Create(CultureInfo.InvariantCulture, $"Day {position + 1}"),
    };

    /// <summary>Sends the coins from a day's place to the balance.</summary>
    public void ShowAnim(int day)
    {
        if (coinAnimParent is null || day >= pos.Count || targetPos2 is null)
            return;

        coinAnimParent.Active = true;
        flights.Clear();
        for (var i = 0; i < animObjects.Count; i++)
        {
            var coin = animObjects[i];
            coin.Position = pos[day].Position;
            var burst = pos[day].Position + new Vector2(App.Random.Int(-55, 55), App.Random.Int(-55, 55));
            flights.Add(new Flight(coin, CoinSize, pos[day].Position, burst, -i * StartGap));
        }
    }

    protected override void OnCreate()
    {
        foreach (var item in dailyBonusList)
            item.Manager = this;
        dialog.Active = false;
        coinAnimParent?.Active = false;
    }

    protected override void OnFrame()
    {
        if (targetPos2 is null)
            return;

        for (var i = 0; i < flights.Count; i++)
            flights[i] = flights[i].Step(Clock.RealDelta, targetPos2.Position);
    }

    /// <summary>The days between the stored date and today; a date that cannot be read counts as long ago.</summary>
    private int DaysSince(string stored) =>
        DateOnly.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var taken)
            ? Today.DayNumber - taken.DayNumber
            : int.MaxValue;

    private int Prize(int batch, int day)
    {
        if (rewardBatch.Count == 0)
            return 0;

        var days = rewardBatch[Wrap(batch)];
        return days.Count == 0 ? 0 : days[Math.Min(day, days.Count - 1)];
    }

    private int Wrap(int batch) => rewardBatch.Count <= 1 ? 0 : ((batch % rewardBatch.Count) + rewardBatch.Count) % rewardBatch.Count;

    /// <summary>One coin's flight: a short burst out from the day, then the long flight to the balance.</summary>
    private readonly record struct Flight(UiRect Coin, Vector2 Size, Vector2 From, Vector2 Burst, float Time)
    {
        public Flight Step(float seconds, Vector2 target)
        {
            var time = Time + seconds;
            if (time < 0)
                return this with { Time = time };

            if (time < BurstSeconds)
            {
                var t = time / BurstSeconds;
                Place(Vector2.Lerp(From, Burst, t), float.Lerp(1, BurstScale, t));
            }
            else
            {
                var t = MathF.Min(1, (time - BurstSeconds) / FlightSeconds);
                var eased = 1 - (1 - t) * (1 - t);
                Place(Vector2.Lerp(Burst, target, eased), float.Lerp(BurstScale, 1, t));
            }

            return this with { Time = time };
        }

        private void Place(Vector2 at, float scale)
        {
            Coin.Position = at;
            Coin.Size = Size * scale;
        }
    }
}
