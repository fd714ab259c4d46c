namespace Greywild.Game.Core;

/// <summary>
/// The player's vitals: food, water, warmth, dryness, stamina and air, each 0 to 100, with their bars, and the eat,
/// drink and heal-message operations that items, bushes, wells and beds call.
/// </summary>
public sealed partial class PlayerVitalsExample : Component
{
    /// <summary>The bars; health has its own on the damage handler.</summary>
    public HealthBar? Staminabar { get; set; }
    public HealthBar? Waterbar { get; set; }
    public HealthBar? Foodbar { get; set; }
    public HealthBar? DryOrWetBar { get; set; }
    public HealthBar? TempertureBar { get; set; }
    public HealthBar? OxygenBar { get; set; }

    /// <summary>The message hub.</summary>
    public CraftingAndHealthMsgs? Messages { get; set; }

    /// <summary>The sounds of eating and drinking, played on the player's own source.</summary>
    public AudioSource? Voice { get; set; }
    public AudioClip? DrinkAudio { get; set; }
    public AudioClip? EatAudio { get; set; }
    public AudioClip? BurpAudio { get; set; }
    public AudioClip? FartAudio { get; set; }
    public AudioClip? SmallHealthAudio { get; set; }
    public AudioClip? FullHealthAudio { get; set; }

    /// <summary>The poisoning timers.</summary>
    public PlayerHealth1? Poisoning { get; set; }

    public float maxffood { get; set; } = 100;
    public float maxwater { get; set; } = 100;
    public float maxwwarmth { get; set; } = 100;
    public float maxddryness { get; set; } = 100;
    public float maxstamina { get; set; } = 100;
    public float maxair { get; set; } = 100;

    public float ffood { get; set; } = 100;
    public float water { get; set; } = 100;
    public float wwarmth { get; set; } = 100;
    public float ddryness { get; set; } = 100;
    public float stamina { get; set; } = 100;
    public float air { get; set; } = 100;

    public void eatapple(int amount) => Eat(amount, 0, EatAudio, "You ate Juicy Apple, + 15 Food");

    public void eatberrys(int amount) => Eat(amount, amount, EatAudio, "You ate Some Berrys, + 1 Food + 1 Water");

    public void eatmushroom(int amount) => Eat(amount, 0, EatAudio, "You ate Mushroom, + 3 Food");

    public void eatmeat(int amount) => Eat(amount, 0, EatAudio, "You ate Tasty Cooked Steak, + 50 Food");

    public void eatrawfish(int amount) => Eat(amount, 0, EatAudio, "You ate Raw Fish, + 5 Food");

    public void eatcookedfish(int amount) => Eat(amount, 0, EatAudio, "You ate Tasty Cooked Fish, + 50 Food");

    public void eatdogfood(int amount) => Eat(amount, 0, EatAudio, "You ate Some Jelly Beefy Dog Food, + 25 Food");

    public void eatbanana(int amount) => Eat(amount, 0, EatAudio, "You ate Banana, + 15 Food");

    public void eattunafish(int amount) =>
        Eat(amount, 0, EatAudio, "You ate Tuna Fish, + 50 Food", "1 x Metal Added To Inventory");

    /// <summary>Food, a growling stomach, 20 s of food poisoning, and 20 s later the other end.</summary>
    public void eatrawmeat(int amount)
    {
        Poisoning?.foodpoisioning();
        Eat(amount, 0, BurpAudio, "You ate Raw Meat Your Stomach Growls, + 5 Food");
        After(PlayerHealth1.FoodPoisoningSeconds, () => Play(FartAudio));
    }

    public void drinkfizzyloca(int amount) =>
        Eat(0, amount, DrinkAudio, "You Drink Fizzy Loca, + 50 Water", "1 x Metal Added To Inventory");

    public void drinkwater(int amount) =>
        Eat(0, amount, DrinkAudio, "You Drink Bottled Fresh Water, + 50 Water", "1x Empty Bottle Added To Inventory");

    /// <summary>Salty water: it takes water away and poisons for 10 s.</summary>
    public void drinkdirtywater(int amount)
    {
        Poisoning?.waterpoisioning();
        Eat(0, -amount, DrinkAudio, "You Drink Salty Water and Feel Sick, - 25 Water");
    }

    public void drinkseawater(int amount)
    {
        Poisoning?.waterpoisioning();
        Eat(0, amount, DrinkAudio, "You Drink Dirty Water and Feel Sick, + 5 Water");
    }

    public void Fountaindrinkwater(int amount) =>
        Eat(0, amount, DrinkAudio, "You Drink from the Water Well, + 50 Water");

    /// <summary>The bandage's message and sound; the damage handler heals.</summary>
    public void smallhealth() => Tell(SmallHealthAudio, "You Used A Bandage, + 25 Health");

    /// <summary>The medkit's message and sound; the damage handler heals.</summary>
    public void fullhealth() => Tell(FullHealthAudio, "You Used A Medkit, + 100 Health");

    private void Eat(int food, int drink, AudioClip? sound, string text, string note = "")
    {
        if (food != 0)
        {
            ffood += food;
            Foodbar?.SetHealth(ffood);
        }

        if (drink != 0)
        {
            water += drink;
            Waterbar?.SetHealth(water);
        }

        Tell(sound, text, note);
    }

    private void Tell(AudioClip? sound, string text, string note = "")
    {
        Play(sound);
        if (Messages is not { } hub)
            return;

        hub.Show(HubMessage.FoodHealthMsgs);
        hub.MsgText.Text = text;
        hub.Invtxt.Text = text;
        if (note.Length > 0)
            hub.MsgTextinv.Text = note;
    }

    private void Play(AudioClip? clip)
    {
        // A little different at each play, as a mouthful is.
        if (clip is not null)
            Voice?.PlayOneShot(clip, 1, App.Random.Range(0.94f, 1.06f));
    }
}
