using Greywild.Game.Building;
using Greywild.Game.Cooking;
using Greywild.Game.Cooking.ByHand;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Airdrops;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Gathering.Treasure;
using Greywild.Game.Gathering.Water;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Bench;
using Greywild.Game.Inventory.Storage;
using Greywild.Game.World.Mechanisms;

namespace Greywild.Content.Templates;

/// <summary>
/// What each look uses on a release of the interact key, in order. A new kind of usable thing (a door, a crate, a
/// fire) is one more row here, in its place in the order.
/// </summary>
public static class LookTargets
{
    /// <summary>The long look's rows.</summary>
    public static IReadOnlyList<LookTarget> Inspection() =>
    [
        LookTarget.Of<PickupLeaf>(leaf => leaf.takeitem()),
        LookTarget.Of<WaterFountain>(well => well.DrinkWater()),
        LookTarget.Of<DoorScript>(door => door.Interaction()),
        LookTarget.Of<FlapScript>(flap => flap.Interaction()),
        LookTarget.Of<TentDoor>(tent => tent.Toggle()),
        LookTarget.Of<EnterBed>(bed => bed.EnterFurniture()),
        LookTarget.Of<EnterChair>(chair => chair.EnterFurniture()),
        LookTarget.Of<LightSwitch>(light => light.SwitchOnOff()),
        LookTarget.Of<TreasureItem>(treasure => treasure.OpenCrate()),

        // A supply crate that has come down opens once.
        new LookTarget<OpenCrate>(crate => crate.Open())
        {
            When = crate => !crate.isopen && crate.Entity.Find<checkdrop>() is not { Landed: false },
        },
    ];

    /// <summary>The short look's rows.</summary>
    public static IReadOnlyList<LookTarget> Basic(UI_Inventory bag) =>
    [
        // An item within reach is taken on a release too, so that the pick-up button takes it.
        LookTarget.Of<UI_Item>(bag.PickupItem),
        new LookTarget<PickupLeaf>(null) { Looked = leaf => leaf.takeleaf = true },

        // An arrow, a bolt or a spear lying where it came down is taken up again.
        LookTarget.Of<ArrowLive>(arrow => arrow.PickUp()),

        // The long look drinks; this shows the interact button while the well is within reach.
        new LookTarget<WaterFountain>(null) { Prompts = true },

        // The fire button of the HUD shows for a campfire; a release opens its window.
        LookTarget.Of<opencraftstations>(station => station.OpenStation()),

        // A carcass that the eyes have rested on is searched by its own key; the button shows while it is in reach.
        new LookTarget<AnimalLootTrigger>(null) { Looked = carcass => carcass.Searched = true, Prompts = true },

        // Doors, gates and shutters of built pieces swing open and shut.
        LookTarget.Of<DoorScript>(door => door.Interaction()),
        LookTarget.Of<FlapScript>(flap => flap.Interaction()),
        new LookTarget<TentDoor>(tent => tent.Toggle()) { Prompts = true },
        LookTarget.Of<EnterBed>(bed => bed.EnterFurniture()),
        LookTarget.Of<EnterChair>(chair => chair.EnterFurniture()),
        // A storage crate opens its window, a chest opens or shuts its own, and the weapons bench shows its own.
        new LookTarget<OpenCloseStorageBox>(crate => crate.open()) { Prompts = true },
        new LookTarget<UI_Container>(chest => chest.Toggle()) { Prompts = true },
        new LookTarget<WorkStation>(bench => bench.showCraftMenu()) { Prompts = true },

        // A fire that only burns to be looked at is put out and lit again.
        LookTarget.Of<SimpleCampfire>(fire => fire.Interaction()),
        LookTarget.Of<ElevatorButton>(button => button.Call()),
        new LookTarget<BaseGateInteract2>(gate => gate.Use()) { Prompts = true },

        // Loot spots: a trash can, and a spot of the bandit camp.
        new LookTarget<TrashItemsUnlocks>(can => can.CheckIfSearched()) { Prompts = true },
        new LookTarget<SearchLoot>(spot => spot.SearchAndTakeLoot()) { Prompts = true },
        new LookTarget<CorpseLoot>(body => body.SearchCorpse()) { Prompts = true },

        // Treasure is opened where it lies; drifting loot within reach is taken by hand.
        new LookTarget<TreasureItem>(treasure => treasure.OpenCrate()) { Prompts = true },
        new LookTarget<AttatchToHook>(loot => loot.GrabItem()) { Prompts = true },
        new LookTarget<Game.Gathering.Fishing.GrabFish>(fish => fish.Grab()) { Prompts = true },
        // A hunter of the marsh to talk to.
        new LookTarget<Game.Core.Missions.Hunter.HunterTalk>(hunter => hunter.Talk()) { Prompts = true },
    ];
}
