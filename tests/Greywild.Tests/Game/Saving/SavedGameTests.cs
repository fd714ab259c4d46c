/*
 * Runs whole games over a disk in memory to check that saving and loading keep a game intact. Game
 * builds an app with one small scene, Place adds crates that the save will pick up, and a second
 * app over the same DyingDisk plays the part of a restart. The disk can be told to fail at a
 * chosen write or rename, and its files can be replaced by hand, so both crashes and damaged saves
 * are made without touching real files.
 */
using System.Text;
using Greywild.Game.Core;
using Greywild.Game.Core.Saving;

namespace Greywild.Tests.Game.Saving;

/// <summary>The one save of the game and the file of kept things, on a small scene over a disk that can die.</summary>
public sealed class SavedGameTests
{
    private const string Folder = "data";
    private const string Marker = "marker";

    [Fact]
    public void ACutAtEveryStepOfASaveLeavesAGameThatContinuesWithTheWholeOldOrTheWholeNewSave()
    {
        // The loop has no upper limit because the number of disk steps in a save is not written
        // down here. It cuts at the first step, then the second, and so on, and returns after the
        // first save that gets through. A save of five steps would be cut at 0 to 4 and finish at
        // 5.
        for (var cutAt = 0; ; cutAt++)
        {
            var disk = new DyingDisk();
            // The first game is saved and closed before the cut, so a complete old save is on the
            // disk: the crate at 1 and the marker at 1.
            using (var first = Game(disk))
            {
                Place(first, 1);
                first.Scene.All<GameSave>().Single().SaveAll();
            }

            // The crashed game is left as it fell, never closed: nothing of it reaches the disk again.
            var crashed = Game(disk, continued: true);
            // The crate's place and the marker get the same new number, though one is saved with
            // the scene's objects and the other in the store. A restart that mixes old and new
            // then shows as two different numbers.
            crashed.Scene.All<Crate>().Single().Entity.Position = new Vector3(2, 0, 0);
            crashed.Store.SetInt(Marker, 2);
            // Armed just before the save, so that disk writes made while the game started do not
            // use up steps.
            disk.DiesIn = cutAt;
            var saved = crashed.Scene.All<GameSave>().Single().SaveAll();
            // Must be read before Revive, which clears the flag.
            var finished = !disk.IsDead;
            disk.Revive();

            using var again = Game(disk, continued: true);
            var crates = again.Scene.All<Crate>().ToList();
            var marker = again.Store.GetInt(Marker);
            Assert.True(marker is 1 or 2, $"a cut at step {cutAt} left the marker at {marker}");
            // Whichever save survived, both halves must come from it.
            Assert.Equal(marker, Assert.Single(crates).Entity.Position.X);
            Assert.Equal(1, again.Store.GetInt(GameSave.SavedKey));
            // A save that met no cut has to report success and show the new state, otherwise the
            // loop could end on a save that did nothing.
            if (finished)
            {
                Assert.True(saved);
                Assert.Equal(2, marker);
                return;
            }
        }
    }

    [Fact]
    public void LoadingRestoresPlaceFieldsAndParentsAndLoadingTwiceMakesNoMore()
    {
        using var app = Game(new DyingDisk());
        var box = Place(app, 3);
        box.Get<Crate>().Count = 7;
        var lid = app.Scene.Spawn(Template, box, new Vector3(0, 1, 0));
        lid.Add(new ObjectIdentifier { prefabName = Template.Name });
        // Marked as not to be saved, so the count further down leaves it out.
        var left = Place(app, 5);
        left.Get<ObjectIdentifier>().dontSave = true;
        var menu = app.Scene.All<SaveLoadMenu1>().Single();
        Assert.NotNull(menu.SaveGame());

        // The scene is changed after the save in both directions, a saved crate gone and an
        // unsaved one added. The load has to undo both.
        box.Destroy();
        Place(app, 9);
        app.RunFrame(1f / 60);
        Assert.True(menu.LoadGame());
        // The second load follows without a frame between, so it must replace what the first has
        // just made.
        Assert.True(menu.LoadGame());
        app.RunFrame(1f / 60);

        var kept = app.Scene.All<Crate>().Where(crate => !crate.Entity.Get<ObjectIdentifier>().dontSave).ToList();
        // The box and its lid. The crate placed at 9 after the save must be gone, and two loads
        // must not give four.
        Assert.Equal(2, kept.Count);
        var restored = Assert.Single(kept, crate => crate.Entity.Parent is null);
        Assert.Equal((3f, 7), (restored.Entity.Position.X, restored.Count));
        Assert.Equal(restored.Entity, Assert.Single(kept, crate => crate.Entity.Parent is not null).Entity.Parent);
        // The lid was spawned at (0, 1, 0) under a box at (3, 0, 0), so its place in the world is
        // the sum of the two.
        Assert.Equal(new Vector3(3, 1, 0), restored.Entity.Children.Single().Position);
    }

    [Fact]
    public void AGameKeptApartInTheStoreKeepsItsSaveFileApartToo()
    {
        var disk = new DyingDisk();
        using var app = Game(disk);
        var menu = app.Scene.All<SaveLoadMenu1>().Single();
        var box = Place(app, 3);
        Assert.NotNull(menu.SaveGame());
        // From here on the store is scoped, and the save's file name gets the scope's name and a
        // dash in front. The second save thus leaves the first one's file alone.
        app.Store.Scope = new StoreScope("Marsh", new HashSet<string>());
        box.Position = new Vector3(8, 0, 0);
        Assert.NotNull(menu.SaveGame());

        Assert.True(app.SavedGames.Exists(SaveLoadMenu1.QuickSave));
        Assert.True(app.SavedGames.Exists("Marsh-" + SaveLoadMenu1.QuickSave));
        // Without the scope the load reads the first file again, so the crate returns to 3 and
        // nothing stands at 8.
        app.Store.Scope = null;
        Assert.True(menu.LoadGame());
        app.RunFrame(1f / 60);
        Assert.Contains(app.Scene.All<Crate>(), crate => crate.Entity.Position.X == 3);
        Assert.DoesNotContain(app.Scene.All<Crate>(), crate => crate.Entity.Position.X == 8);
    }

    /// <summary>
    /// In turn: an empty file, JSON that breaks off, a version the game does not know, and
    /// well-formed JSON whose object has no position. The last can be noticed only by checking the
    /// values before the scene is touched.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"version\":1,\"sceneObjects\":[{\"prefabName\":\"Crate\"")]
    [InlineData("{\"version\":99,\"sceneObjects\":[]}")]
    [InlineData("{\"version\":1,\"sceneObjects\":[{\"prefabName\":\"Crate\",\"id\":\"a\",\"position\":null}]}")]
    public void ADamagedFileChangesNothingInTheSceneAndThePlayerIsTold(string damaged)
    {
        var disk = new DyingDisk();
        using var app = Game(disk);
        Place(app, 4);
        var menu = app.Scene.All<SaveLoadMenu1>().Single();
        menu.Commit(menu.SaveGame()!);
        // Each file with the save extension is overwritten, so no intact save is left to load
        // instead. Replacing the value of an existing key does not disturb the enumeration, but
        // adding a key here would.
        foreach (var file in disk.Files.Keys.Where(path => path.EndsWith(SaveLoad.Extension, StringComparison.Ordinal)))
            disk.Files[file] = Encoding.UTF8.GetBytes(damaged);

        Assert.False(menu.LoadGame());
        Assert.Equal(4, app.Scene.All<Crate>().Single().Entity.Position.X);
        Assert.Equal(SaveLoadMenu1.DamagedText, app.Scene.All<SaveNotice>().Single().Text.Text);
    }

    [Fact]
    public void ASaveNamesOnlyTemplatesAndComponentsTheSceneKnowsAndNothingElseIsMade()
    {
        // The first object names a type that is not a template, the second a known template with a
        // component that was not registered. Unknown names are passed over and do not fail the
        // load, so one crate at 6 is made, without the audio source.
        const string foreign = "{\"version\":1,\"stamp\":\"\",\"sceneObjects\":["
            + "{\"prefabName\":\"System.IO.File\",\"id\":\"a\",\"position\":{\"x\":0,\"y\":0,\"z\":0},"
            + "\"localScale\":{\"x\":1,\"y\":1,\"z\":1},\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1}},"
            + "{\"prefabName\":\"Crate\",\"id\":\"b\",\"position\":{\"x\":6,\"y\":0,\"z\":0},"
            + "\"localScale\":{\"x\":1,\"y\":1,\"z\":1},\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1},"
            + "\"objectComponents\":[{\"componentName\":\"Greywild.Engine.Audio.AudioSource\",\"fields\":{}}]}]}";
        var disk = new DyingDisk();
        using var app = Game(disk);
        disk.Files[Path.Combine(Folder, SaveLoad.FolderName, SaveLoadMenu1.QuickSave + SaveLoad.Extension)] =
            Encoding.UTF8.GetBytes(foreign);

        Assert.True(app.Scene.All<SaveLoadMenu1>().Single().LoadGame());
        var made = Assert.Single(app.Scene.All<ObjectIdentifier>());
        Assert.Equal(6, made.Entity.Position.X);
        Assert.Null(made.Entity.Find<AudioSource>());
    }

    /// <summary>
    /// A save's name becomes part of a path, so separators, a drive colon, two dots, a leading
    /// space and the empty name are refused. Windows device names are refused as well, even with an
    /// extension, as in nul.txt. Inner spaces and dots are allowed.
    /// </summary>
    [Theory]
    [InlineData("QuickSave", true)]
    [InlineData("Slot 2.v1", true)]
    [InlineData("../settings", false)]
    [InlineData("a/b", false)]
    [InlineData("..", false)]
    [InlineData(" lead", false)]
    [InlineData("CON", false)]
    [InlineData("nul.txt", false)]
    [InlineData("C:evil", false)]
    [InlineData("", false)]
    public void OnlyPlainFileNamesAreSaves(string name, bool plain) => Assert.Equal(plain, SaveLoad.IsPlainName(name));

    private static readonly Template Template = new("Crate", crate => crate.Add(new Crate()));

    private static Entity Place(App app, float x)
    {
        var crate = app.Scene.Spawn(Template, new Vector3(x, 0, 0));
        // The prefab name written into the save must equal the template's name, as that is how a
        // load finds the template again.
        crate.Add(new ObjectIdentifier { prefabName = Template.Name });
        return crate;
    }

    /// <summary>A game over the disk whose first scene holds the save, a row for the marker, and one crate.</summary>
    private static App Game(DyingDisk disk, bool continued = false)
    {
        // The scene itself starts without a crate. Tests add crates with Place, and a continued
        // game gets them from its save.
        var scene = new SceneDefinition("Yard", scene =>
        {
            var holder = scene.Create("Saves");
            var notice = holder.AddChild("Notice");
            var text = new Label();
            var shown = notice.Add(new SaveNotice { Panel = notice, Text = text });
            var objects = holder.Add(new SaveLoadMenu1
            {
                prefabDictionary = new KeptKinds().Template(Template).Component<Crate>(),
                Notice = shown,
            });
            var save = holder.Add(new GameSave { Objects = objects, Notice = shown });
            save.Rows.Add(new(Marker, () => { }));
        });
        var app = new App(new AppOptions { Scenes = [scene], DataFolder = Folder, Disk = disk, Repeatable = true });
        // Set before the scene loads, because the scene's start is when a continued game takes up
        // its save.
        if (continued)
            app.Store.SetInt(ContinuedGame.Key, 1);
        // Written only if absent, so a new game begins at 1 and a restarted one keeps what the
        // disk gave back.
        if (!app.Store.Has(Marker))
            app.Store.SetInt(Marker, 1);
        app.Scenes.Load("Yard");
        // The frames let the scene start, and a continued game restore its save, before the caller
        // looks at it.
        app.RunFrame(1f / 60);
        app.RunFrame(1f / 60);
        return app;
    }

    /// <summary>A kept thing with one kept field.</summary>
    private sealed class Crate : Component, IKeptComponent
    {
        public int Count { get; set; }

        /// <summary>
        /// Keep and Restore must use the same field name, or the count would not be found again.
        /// </summary>
        public void Keep(SavedFields fields) => fields.Set(nameof(Count), Count);

        public void Restore(SavedFields fields) => Count = fields.Int(nameof(Count), Count);
    }

    /// <summary>
    /// A disk in memory whose process dies at its n-th write or rename: that write leaves half its bytes, and from
    /// then on nothing reaches it, as after a kill.
    /// </summary>
    private sealed class DyingDisk : IDisk
    {
        /// <summary>
        /// Held through a whole operation, so that the countdown and the change to the files stay
        /// one step when calls come from several threads.
        /// </summary>
        private readonly Lock gate = new();

        public Dictionary<string, byte[]> Files { get; } = [];

        /// <summary>
        /// The number of steps that still succeed, with null for a disk that does not fail. At 0
        /// the very next write or rename is the one that dies.
        /// </summary>
        public int? DiesIn { get; set; }

        public bool IsDead { get; private set; }

        /// <summary>The next game runs on the same disk.</summary>
        public void Revive() => (DiesIn, IsDead) = (null, false);

        public bool Exists(string path)
        {
            lock (gate)
                return Files.ContainsKey(path);
        }

        /// <summary>
        /// Reading is not a step: it neither moves the countdown nor fails on a dead disk.
        /// </summary>
        public byte[] Read(string path)
        {
            lock (gate)
                return Files.TryGetValue(path, out var content) ? content : throw new IOException("gone");
        }

        public void WriteThrough(string path, byte[] content)
        {
            lock (gate)
            {
                // The dying write replaces the old content with the first half of the new, so 101
                // bytes leave 50. A save written straight over the old file would be lost here.
                if (Dies())
                    Files[path] = content[..(content.Length / 2)];
                // Catches the write that has just died as well as those that come later, which
                // change nothing.
                if (IsDead)
                    throw new IOException("the process is gone");
                Files[path] = content;
            }
        }

        public void Move(string from, string to)
        {
            lock (gate)
            {
                // A rename that dies leaves both names as they were, since a rename happens whole
                // or not at all. Dies returns false once the disk is dead, so IsDead must be asked
                // too.
                if (Dies() || IsDead)
                    throw new IOException("the process is gone");
                // Takes the place of a file already at the target, which is what lets a finished
                // new file replace the old one in a single step.
                Files[to] = Files[from];
                Files.Remove(from);
            }
        }

        private bool Dies()
        {
            // Without a countdown, or once dead, nothing is counted and no step dies a second
            // time.
            if (IsDead || DiesIn is not { } left)
                return false;
            // From DiesIn = 1, the first step sees 1, lowers it to 0 and goes through. The second
            // sees 0 and dies.
            DiesIn = left - 1;
            IsDead = left <= 0;
            return IsDead;
        }
    }
}
