/*
 * Furnishes the hunter's camp in the marsh and wires two hunts to it. Create lays props out in a
 * frame that points from the camp's centre to the landing, then stands two hunters on one spot,
 * one for each mission. The animal groups come from MarshCreatures; Watch puts a HuntedGroup on
 * each, and Talk hands that same hunt to the matching hunter, so his words and the group's
 * progress share one object. The animals must therefore exist before the hunts are made, and the
 * hunts before the talks.
 */
using Greywild.Art.Models.Creatures;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Missions.Hunter;
using Greywild.Game.Inventory;
using Greywild.Kits.Creatures;

namespace Greywild.Content.Places.Marsh;

/// <summary>
/// The hunter's camp by the marsh's landing: his lean-to, a fire, crates and a chopping block, and Tamsel himself, who
/// sends the player after the small game of the dry grass for his axe, and then after the lion, the rhino and the
/// crocodile of the reed beds for a purse of coins.
/// </summary>
public static class HunterCamp
{
    public const string HunterName = "Tamsel, the hunter";
    public const string FirstHunterName = "HunterTamselMission1";
    public const string SecondHunterName = "HunterTamselMission2";
    public const string AxeName = "Hunter's axe";
    public const string ManagerName = "MissionPrefabs";

    /// <summary>Stored as 2 once the second mission is done.</summary>
    public const string SecondMissionKey = "HunterMission2";

    /// <summary>The axe that the first mission wins.</summary>
    public const int AxeItem = 38;

    /// <summary>
    /// The hunter's spoken lines for the second mission spell out 1500 as plain text, so a new sum
    /// here must be written into both of them too.
    /// </summary>
    public const int SecondMissionCoins = 1500;

    private static readonly HubMessage FirstDone = new("The small game is down: Tamsel's axe is yours");
    private static readonly HubMessage SecondDone = new("The beasts of the reeds are down: see Tamsel for your pay");

    /// <summary>
    /// Built on first use and then kept, so both hunters spawn from one template. Talk later
    /// fetches the AudioSource added here as the hunter's voice.
    /// </summary>
    private static Template Hunter => field ??= new("Hunter", hunter =>
    {
        hunter.Layer = Layers.Structure;
        hunter.Show(Biped.Make, Bestiary.Hunter);
        hunter.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        hunter.Add(new GetItemName { ItemName = HunterName });
        hunter.Add(new AudioSource
        {
            Clip = hunter.App.Assets.Get(SoundCatalogue.Greeting.Make, 0),
            MinDistance = 2,
            MaxDistance = 20,
        });
    });

    /// <summary>
    /// Needs an item with a template at index AxeItem of the list, since the axe is spawned from
    /// it.
    /// </summary>
    public static void Create(Scene scene, TerrainData ground, UI_ItemsList items)
    {
        var camp = MarshveldLayout.HuntersCamp.Center;
        var landing = MarshveldLayout.Landing.Center;
        // The camp and the landing must have different centres, or this direction has no length to
        // normalise and the places worked out from it are lost.
        var toLanding = Vector2.Normalize(landing - camp);
        var across = new Vector2(toLanding.Y, -toLanding.X);
        Entity Stand(Template template, Vector2 offset, float turn = 0)
        {
            // Offset Y runs towards the landing and X across it. With the landing due +X of the
            // camp, toLanding is (1, 0) and across (0, -1), so the offset (1.2, 1.8) lands at camp
            // + (1.8, -1.2).
            var place = camp + toLanding * offset.Y + across * offset.X;
            // Faces the landing from the prop's own place, not from the camp's centre; turn is
            // added in degrees.
            var yaw = Rotations.YawOf((landing - place).AtHeight(0)) + turn;
            return scene.Spawn(template, place.AtHeight(ground.Field.HeightAt(place)), Rotations.Yaw(yaw));
        }

        Stand(CampProps.Shelter, new Vector2(0, -6), 180);
        Stand(Campfires.Campfire, new Vector2(-3.5f, 1));
        Stand(CampProps.Crate, new Vector2(3.2f, -4.2f), 20);
        Stand(CampProps.Crate, new Vector2(4.3f, -3.1f), -15);
        Stand(CampProps.ChoppingBlock, new Vector2(3.5f, 0.5f));
        Stand(CraftingProps.StarterBackpack, new Vector2(-1.5f, 4));

        var first = Stand(Hunter, new Vector2(1.2f, 1.8f));
        first.Name = FirstHunterName;
        // Same offset as the first hunter, so the two figures coincide; they differ by name, and
        // the manager below receives both.
        var second = Stand(Hunter, new Vector2(1.2f, 1.8f));
        second.Name = SecondHunterName;

        // His axe leans by the chopping block, to be taken up once it is won.
        var axe = Stand(items.allItems[AxeItem].Template!, new Vector2(2.6f, 0.9f), 80);
        axe.Name = AxeName;
        axe.Position += Vector3.UnitY * 0.1f;

        var (smallGame, beasts) = MarshCreatures.Missions(scene, ground);
        var holder = scene.Create(ManagerName);
        var manager = holder.Add(new MissionManager
        {
            HunterTamselMission1 = first,
            HunterTamselMission2 = second,
            Mission1Animals = smallGame,
            Mission2Animals = beasts,
        });
        holder.Add(new CheckAxeUnlocked { Axe = axe, MissionPrefabs = manager });
        var unlock = holder.AddChild("AxeUnlock");
        unlock.Add(new AxeUnlocked { MissionPrefabs = manager });
        // Starts inactive, and is handed to the first hunt as a reward together with the axe.
        unlock.Active = false;

        var firstHunt = Watch(smallGame, new HuntedGroup
        {
            Quarry = Quarry(smallGame),
            Rewards = [unlock, axe],
            Done = FirstDone,
        });
        var secondHunt = Watch(beasts, new HuntedGroup
        {
            Quarry = Quarry(beasts),
            DoneKey = SecondMissionKey,
            Coins = SecondMissionCoins,
            Done = SecondDone,
        });

        var words = HunterScreen.Create(scene, HunterName);
        first.Add(Talk(first, words, firstHunt,
            "Good to see a new face. The rabbits and foxes of the dry grass, west of the pools, are at my traps "
            + "again. Bring down every one of them and my old axe, there by the block, is yours.",
            "Clean work. The axe is yours: take it from beside the block. Come back when you are ready for "
            + "bigger game."));
        second.Add(Talk(second, words, secondHunt,
            "Now for the real hunt. A lion, a rhino and a crocodile keep the reed beds to the north-east. "
            + "Bring all three down and I pay you 1500 coins. Go carefully.",
            "The reed beds are quiet again. Your 1500 coins are paid: you hunt as well as I did once."));
    }

    /// <summary>
    /// Takes the group's children as they are now; an animal added to the group afterwards is not
    /// in the array.
    /// </summary>
    private static HuntedGroup Watch(Entity group, HuntedGroup hunt)
    {
        group.Add(new MissionAnimals { Missionanimals = [.. group.Children] });
        return group.Add(hunt);
    }

    /// <summary>
    /// Find may give null for a child with no CreatureAI, and OfType drops it, so the quarry can be
    /// shorter than the list of children that Watch stores.
    /// </summary>
    private static CreatureAI[] Quarry(Entity group) =>
        [.. group.Children.Select(animal => animal.Find<CreatureAI>()).OfType<CreatureAI>()];

    private static HunterTalk Talk(Entity hunter, HunterScreen.Parts words, HuntedGroup hunt, string asks,
        string thanks) => new()
    {
        Panel = words.Panel,
        Words = words.Words,
        Progress = words.Progress,
        Mission = hunt,
        Asks = asks,
        Thanks = thanks,
        Voice = hunter.Get<AudioSource>(),
    };
}
