using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Frontend.Pets;

/// <summary>One kind of pet: its name, the key the shop sets when it is bought, its template and its call.</summary>
public sealed record PetKind(string Name, string OwnsKey, Template Template, AudioClip? Sound);

/// <summary>
/// The pets: which were bought, the spawn button of each kind, and the stay and follow buttons. As many pets can
/// be out at once as were bought, at most four; a pet that dies frees its place, and its body goes a few seconds
/// later. Pets are not kept by a saved game: after a load none is out until spawned again.
/// </summary>
public sealed class SpawnCompanion : Component
{
    public const string PetsOwnedKey = "TotallPetsOwned";

    public const int MostPets = 4;

    /// <summary>How far ahead of the player a pet appears, and how far it may stray from there, in metres.</summary>
    public float SpawnAhead { get; init; } = 5;

    public float SpawnSpread { get; init; } = 2;

    public required IReadOnlyList<PetKind> Kinds { get; init; }

    /// <summary>Shown when the player asks for a pet that was not bought.</summary>
    public required Label MsgText { get; init; }

    public required Entity PetsStayButton { get; init; }

    public required Entity PetsFollowButton { get; init; }

    public AudioSource? Sounds { get; init; }

    public int TotallPetsOwned { get; private set; }

    /// <summary>Pets out and alive.</summary>
    public int CurrentCompanions { get; private set; }

    public bool StayHere { get; private set; }

    /// <summary>The pets out, in the order they were spawned.</summary>
    public List<CreatureAI> PetsList { get; } = [];

    /// <summary>Whether a kind was bought, as stored.</summary>
    public bool Owns(int kind) => Store.GetInt(Kinds[kind].OwnsKey) == 1;

    /// <summary>Spawns a pet of a kind, if it was bought and a place under the limit is free.</summary>
    public void Spawn(int kind)
    {
        var pet = Kinds[kind];
        var owned = Store.GetInt(pet.OwnsKey);
        TotallPetsOwned = Store.GetInt(PetsOwnedKey);
        if (owned == 0)
        {
            MsgText.Text = $"You have no {pet.Name} yet: buy one at the shop";
            MsgText.Entity.Active = true;
            return;
        }

        if (owned != 1 || CurrentCompanions >= Math.Min(TotallPetsOwned, MostPets) ||
            Scene.FindTagged(PlayerTags.Body) is not { } player)
            return;

        MsgText.Entity.Active = false;
        var forward = player.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 1e-4f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var stray = new Vector3(App.Random.Spread(SpawnSpread), 0, App.Random.Spread(SpawnSpread));
        var at = player.Position + forward * SpawnAhead + stray;
        var ground = App.Physics.TerrainHeight(at + Vector3.UnitY * 50);
        at.Y = float.IsNaN(ground) ? player.Position.Y : ground;
        var body = Scene.Spawn(pet.Template, at, Rotations.Yaw(Rotations.YawOf(-forward)));
        if (body.Find<CreatureAI>() is not { } mind)
            return;

        mind.Died += () => CurrentCompanions--;
        body.Add(new RemovePet { Mind = mind, Owner = this });
        CurrentCompanions++;
        if (pet.Sound is not null)
            Sounds?.PlayOneShot(pet.Sound);
        PetsList.Add(mind);
        if (StayHere)
            mind.Stay();
        else
            mind.Follow(player);
        ShowButtons();
    }

    public void PetsFollow()
    {
        if (Scene.FindTagged(PlayerTags.Body) is not { } player)
            return;

        foreach (var pet in PetsList)
            pet.Follow(player);
        StayHere = false;
        ShowButtons();
    }

    public void PetsStay()
    {
        foreach (var pet in PetsList)
            pet.Stay();
        StayHere = true;
        ShowButtons();
    }

    /// <summary>Reads the stored total again and cuts it back to the most that may be out at once.</summary>
    public void PetsCheck()
    {
        TotallPetsOwned = Store.GetInt(PetsOwnedKey);
        if (TotallPetsOwned < MostPets)
            return;

        TotallPetsOwned = MostPets;
        Store.SetInt(PetsOwnedKey, MostPets);
    }

    /// <summary>Drops the pets whose bodies are gone from the list; with none left, both buttons go.</summary>
    public void CheckPetList()
    {
        PetsList.RemoveAll(pet => pet.IsDestroyed);
        ShowButtons();
    }

    protected override void OnStart()
    {
        TotallPetsOwned = Store.GetInt(PetsOwnedKey);
        MsgText.Entity.Active = false;
        ShowButtons();
    }

    private void ShowButtons()
    {
        var any = PetsList.Count > 0;
        PetsStayButton.Active = any && !StayHere;
        PetsFollowButton.Active = any && StayHere;
    }
}
