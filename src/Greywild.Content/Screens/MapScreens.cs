/*
 * Builds the island's fog of war and the two maps that show it. Create puts the fog and its
 * beacons in the scene, then passes one map picture and one list of arrow pictures to both
 * AddMinimap and AddFullMap. Each map lays that picture under a cloud image through AddPicture and
 * gives both images to a MapWindow of its own, which the map's other components share. The minimap
 * is run by a MapCanvasController, while the full map starts hidden and is opened by a MapToggle
 * on its canvas.
 */
using Greywild.Art.Terrain;
using Greywild.Art.Textures;
using Greywild.Game.World.Map;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The island's map: the fog of war "FogOfWar" with the trail that the player clears, the round minimap at the top
/// right of the HUD with the places marked around its rim, and the full map that Tab opens over the middle of the
/// screen, with the places named where the fog has gone.
/// </summary>
public static class MapScreens
{
    public const string MinimapCanvasName = "MinimapCanvas";
    public const string MapCanvasName = "MapCanvas";
    public const string MapPanelName = "MapPanel";

    /// <summary>Above the HUD, under the pause menu and the bag.</summary>
    private const int MinimapSortOrder = 12;
    /// <summary>
    /// Over the minimap, so the full map covers it when open.
    /// </summary>
    private const int MapSortOrder = 40;

    /// <summary>Pixels along a side of the island's map picture.</summary>
    private const int PictureSize = 768;

    /// <summary>
    /// Half of this is the frame's corner radius, which is what makes the square frame round. The
    /// picture inside is 196 - 2 * 6 = 184 across, with a radius of 92.
    /// </summary>
    private const float MinimapSize = 196;
    private const float MinimapRim = 6;
    private const float MinimapRadarMetres = 140;
    private const float MapSide = 560;
    private const float SiteClearing = 40;

    /// <summary>The fog, the minimap and the full map, for the player of <paramref name="ground"/>'s island.</summary>
    public static void Create(Scene scene, Entity player, TerrainData ground)
    {
        var app = scene.App;
        var fog = scene.Create(FogOfWar.EntityName);
        // A little of the coast shows through, so that a new map is not a blank sheet.
        fog.Add(new FogOfWar { CloudStrength = 0.9f });
        // The player's beacon moves with the player and has a range of 60, against the 40 of the
        // fixed one at the first site.
        player.Add(new DynamicBeacon { Range = 60 });
        fog.Add(new ExploredTrail { Player = player });
        // The first site of a layout is where its player comes ashore.
        foreach (var site in ground.Layout.Sites.Take(1))
            fog.AddChild(site.Name, site.Center.AtHeight(0)).Add(new StaticBeacon { Range = SiteClearing });

        var extent = ground.Layout.Extent;
        var picture = app.Assets.Get(Picture, ground);
        // One picture for each heading, in the order of the index, and both arrows use this same
        // list.
        var arrows = Enumerable.Range(0, MapIcons.ArrowHeadings).Select(i => app.Assets.Get(MapIcons.Arrow, i))
            .ToList();
        AddMinimap(scene, player, picture, arrows, extent);
        AddFullMap(scene, player, picture, arrows, ground.Layout);
        var pin = app.Assets.Get(MapIcons.Pin);
        foreach (var site in ground.Layout.Sites)
        {
            // The suffix keeps this child's name apart from the first site's beacon, which is also
            // a child of the fog and bears the plain site name.
            var mark = fog.AddChild(site.Name + " Marker", site.Center.AtHeight(0));
            mark.Add(new MapMarker { markerSprite = pin, markerSize = 12 });
        }
    }

    /// <summary>The picture of a ground's map, painted the first time it is drawn.</summary>
    public static Texture Picture(TerrainData ground) =>
        new(PictureSize, PictureSize, () => MapPicture.Paint(ground, PictureSize));

    private static void AddMinimap(Scene scene, Entity player, Texture picture, List<Texture> arrows, float extent)
    {
        var canvas = scene.CreateCanvas(MinimapCanvasName, MinimapSortOrder);
        // Starts 64 below the top, which clears the HUD's Missions button in the same corner: that
        // one ends at 12 + 42 = 54.
        var frame = canvas.AddUi("Minimap", UiRect.Place(Anchors.TopRight, new Vector2(MinimapSize),
            new Vector2(-14, 64)), new Image { Color = Theme.Panel, Radius = MinimapSize / 2, Shadow = true,
                TakesPointer = false });
        var inner = MinimapSize - 2 * MinimapRim;
        var (terrain, clouds) = AddPicture(frame, "InnerMap", new Vector2(inner), picture, inner / 2);
        // A point without size at the centre of the map, so that a marker's position in it is an
        // offset from the middle.
        var markers = terrain.AddUi("MarkerGroup", UiRect.Place(Anchors.Center, Vector2.Zero));
        var arrow = AddArrow(terrain, arrows, 22);
        frame.AddUi("North", UiRect.Place(Anchors.Top, new Vector2(20), new Vector2(0, -4)),
            new Image { Color = Theme.Panel, Radius = 10, TakesPointer = false })
            .AddLabel("N", UiRect.Fill(), "N", Theme.SmallTextSize - 2, FontWeight.SemiBold).Get<Label>().Alignment =
            Anchors.Center;
        // The hint hangs below the frame: it is 22 high and moved down by 26, which leaves a gap
        // of 4.
        var hint = frame.AddUi("Hint", UiRect.Place(Anchors.Bottom, new Vector2(74, 22), new Vector2(0, 26)),
            new Image { Color = Theme.Panel, Radius = 6, TakesPointer = false });
        var hintText = new Label { Size = Theme.SmallTextSize - 1, Alignment = Anchors.Center, Color = Theme.TextDim };
        hint.AddUi("Text", UiRect.Fill(), hintText);
        // The legend gets a function and not a finished text, so the label can name the key in use
        // for the map.
        canvas.Add(new KeyLegend { Rows = [(hintText, keys => "Map  " + keys.Label(RigButtons.Map))] });

        // Unlike the full map's window, this one is given no Radius here; the controller below
        // gets the window together with the radar distance.
        var window = new MapWindow
        {
            Terrain = terrain.Get<Image>(),
            Clouds = clouds,
            Extent = extent,
            Resolution = 72,
        };
        frame.Add(window);
        frame.Add(new MapCanvasController
        {
            playerTransform = player,
            radarDistance = MinimapRadarMetres,
            maxRadarDistance = MinimapRadarMetres,
            innerMap = terrain.Add(new InnerMap { Rect = terrain.Get<UiRect>() }),
            mapArrow = arrow,
            markerGroup = markers.Add(new MarkerGroup { Rect = markers.Get<UiRect>() }),
            Window = window,
        });
    }

    private static void AddFullMap(Scene scene, Entity player, Texture picture, List<Texture> arrows,
        IslandLayout layout)
    {
        var extent = layout.Extent;
        var canvas = scene.CreateCanvas(MapCanvasName, MapSortOrder);
        // The panel is 608 by 664 round a picture of 560. Centred and moved down by 26, the
        // picture has 52 + 26 = 78 above it, past the title that ends at 52, and 26 below it.
        var panel = canvas.AddPanel(MapPanelName, UiRect.Place(Anchors.Center, new Vector2(MapSide + 48,
            MapSide + 104)));
        panel.Add(new Kits.Shooter.ModalPanel());
        panel.AddLabel("Title", UiRect.TopBand(40, 12, Theme.Padding + 12), "Map", Theme.TitleSize,
            FontWeight.SemiBold);
        var close = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Right };
        panel.AddUi("Close", UiRect.TopBand(40, 12, Theme.Padding + 12), close);
        panel.Add(new KeyLegend
        {
            Rows = [(close, keys => $"{keys.Label(RigButtons.Map)} or {keys.Label(RigButtons.Pause)} to close")],
        });
        var (terrain, clouds) = AddPicture(panel, "Island", new Vector2(MapSide), picture, Theme.Radius,
            new Vector2(0, 26));
        // The Radius is the island's whole extent, so the window covers the island and not a part
        // round the player. It must be set before the loop below, which asks the window where the
        // sites lie.
        var window = new MapWindow
        {
            Terrain = terrain.Get<Image>(),
            Clouds = clouds,
            Extent = extent,
            Resolution = 160,
            Radius = extent,
        };
        panel.Add(window);
        foreach (var site in layout.Sites)
        {
            // ToWindow gives a share of the picture from 0 to 1, and taking off 0.5 counts it from
            // the centre. A site at (0.75, 0.5) becomes (0.25, 0), so its tag stands 0.25 * 560 =
            // 140 to the right of the middle and 16 above the site.
            var share = window.ToWindow(site.Center) - new Vector2(0.5f);
            // The width is estimated from the number of letters, not measured: a name of 10
            // letters gets 16 + 72 = 88. Change the 7.2 if the label's text size changes.
            var width = 16 + 7.2f * site.Name.Length;
            var backing = new Image { Color = Theme.Panel.WithAlpha(0.7f), Radius = 6, TakesPointer = false };
            var tag = terrain.AddUi(site.Name, UiRect.Place(Anchors.Center, new Vector2(width, 20),
                share * MapSide + new Vector2(0, -16)), backing);
            var name = new Label
            {
                Text = site.Name,
                Size = Theme.SmallTextSize - 2,
                Weight = FontWeight.SemiBold,
                Alignment = Anchors.Center,
                Color = Theme.Text,
            };
            tag.AddUi("Name", UiRect.Fill(), name);
            panel.Add(new MapPlaceLabel { Tag = tag, Place = site.Center, Window = window });
        }

        var arrow = AddArrow(terrain, arrows, 24);
        panel.Add(new MapPin { Player = player, Window = window, Arrow = arrow });
        panel.Active = false;
        // The toggle sits on the canvas because the panel is inactive while the map is closed and
        // could not open itself.
        canvas.Add(new MapToggle { Panel = panel });
    }

    /// <summary>The map picture with its clouds over it, as children of <paramref name="parent"/>.</summary>
    private static (Entity Terrain, Image Clouds) AddPicture(
        Entity parent, string name, Vector2 size, Texture picture, float radius, Vector2 offset = default)
    {
        var terrain = parent.AddUi(name, UiRect.Place(Anchors.Center, size, offset),
            new Image { Texture = picture, Radius = radius, TakesPointer = false });
        // The clouds fill the picture exactly and have its corner radius, so neither shows past
        // the other at the edge. Their image has no texture yet; the caller hands it to the
        // MapWindow.
        var clouds = new Image { Radius = radius, TakesPointer = false };
        terrain.AddUi("Clouds", UiRect.Fill(), clouds);
        return (terrain, clouds);
    }

    /// <summary>
    /// Starts with the first frame, so the list must not be empty.
    /// </summary>
    private static MapArrow AddArrow(Entity parent, List<Texture> frames, float size)
    {
        var image = new Image { Texture = frames[0], TakesPointer = false };
        var arrow = parent.AddUi("MapArrow", UiRect.Place(Anchors.Center, new Vector2(size)), image);
        return arrow.Add(new MapArrow { Image = image, Frames = frames });
    }
}
