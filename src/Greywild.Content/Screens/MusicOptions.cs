using Greywild.Content.Places;
using Greywild.Game.World.Music;

namespace Greywild.Content.Screens;

/// <summary>
/// The music's rows on the options panel: a button that plays the caves' music behind the pause menu, its volume,
/// and how many bars pass between the rolls that bring in new layers.
/// </summary>
public static class MusicOptions
{
    public const string ListenName = "Listen";
    public const string VolumeName = "Cave music";
    public const string FrequencyName = "Layers";

    private const float RowHeight = 34;
    private const float NameWidth = 210;
    private const float ValueWidth = 110;

    /// <summary>Adds the rows to the options' column; the player and its control hang on the panel.</summary>
    public static void Add(Entity panel, Entity column)
    {
        var preview = IslandMusic.Player(panel, "Music Preview", IslandMusic.Cave, behindPause: true);
        var music = preview.Get<RandomMusic>();
        var volume = Row(column, VolumeName, (-30, 0), 0, out var volumeText);
        var frequency = Row(column, FrequencyName, (1, 8), music.barsPerTrigger, out var frequencyText);
        frequency.WholeNumbers = true;
        var control = panel.Add(new MixControl { randomMusic = music, frequencyText = frequencyText });
        volume.Changed = value =>
        {
            control.SetMusicVol(value);
            volumeText.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{value:0} dB");
        };
        frequency.Changed = control.SetFrequency;
        volumeText.Text = "0 dB";
        frequencyText.Text = $"Every {music.barsPerTrigger} Bars";
        var listen = column.AddUi(ListenName + " Row", new UiRect { Size = new Vector2(0, RowHeight) });
        listen.AddUi("Name", UiRect.Place(Anchors.Left, new Vector2(NameWidth, RowHeight)),
            new Label { Text = "Hear the caves' music" });
        listen.AddButton(ListenName, UiRect.Place(Anchors.Right, new Vector2(ValueWidth, RowHeight - 4)),
            "Play / Stop", control.TogglePreview);
    }

    private static Slider Row(Entity column, string name, (float Min, float Max) range, float value, out Label text)
    {
        var row = column.AddUi(name, new UiRect { Size = new Vector2(0, RowHeight) });
        row.AddUi("Name", UiRect.Place(Anchors.Left, new Vector2(NameWidth, RowHeight)), new Label { Text = name });
        var slider = row.AddSlider("Slider", UiRect.Fill(NameWidth, 0, ValueWidth + 12), range, value);
        text = new Label { Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        row.AddUi("Value", UiRect.Place(Anchors.Right, new Vector2(ValueWidth, RowHeight)), text);
        return slider.Get<Slider>();
    }
}
