/*
 * Builds the showroom's canvases and ties their switches, sliders and buttons to the methods of
 * the car, the camera, the gates and the driver's seat. The order of calls matters: CreateDriving
 * and Swatch come first, because Create takes their results, gives the Leave button its action and
 * moves the swatch onto its own canvas. Create makes four pages with a tab each and shows one at a
 * time. Each page is filled through a Grid, which keeps a running height and places the controls
 * from the top down. The widgets keep no link to the car beyond the delegates they are given here.
 */
using Greywild.Content.Places.Garage;
using Greywild.Game.World.Garage;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The showroom's screens: at the right a panel of four pages (lamps, body, dashboard and garage) of switches and
/// sliders that work the car, with the drive, start-over and menu buttons below; at the bottom left the paint's
/// swatch and its button; and while driving a strip of keys, the speed and the gear.
/// </summary>
public static class ShowroomScreen
{
    public const string CanvasName = "Showroom";
    public const string PanelName = "Showroom Panel";
    public const string PickerName = "Paint";
    public const string SwatchName = "Swatch";
    public const string ChooseColor = "chose color";
    public const string DrivingName = "Driving";
    public const string DriveButton = "Drive";
    public const string LeaveButton = "Leave";
    public const string MenuButton = "Main menu";
    public const string RestartButton = "Start over";
    public const string BuggyLampsOn = "Buggy lamps on";
    public const string BuggyLampsOff = "Buggy lamps off";
    public const string VeilName = "Veil";
    public const string DriveBuggyButton = "Drive the buggy";

    /// <summary>The pages, by the names on their tabs.</summary>
    public static readonly string[] Pages = ["Lamps", "Body", "Dash", "Garage"];

    private const float RowHeight = 32;

    private static readonly ButtonColors ChosenTab = new(
        Color.Hex(0x4D6078), Color.Hex(0x5A6E88), Color.Hex(0x3A4A5E), Color.Hex(0x4D6078).WithAlpha(0.4f));
    /// <summary>
    /// The width is also used by Grid to divide a row among its buttons.
    /// </summary>
    private static readonly Vector2 PanelSize = new(470, 650);

    /// <summary>What the garage's panel works besides the car.</summary>
    public sealed record Garage(
        gate LeftGate, gate RightGate, lamp Lamp, cameraControl1 Camera, Entity Car, Entity Dummy, loadtes Loader);

    /// <summary>The driving screen's strip; made first, since the car shows its handbrake lamp on it.</summary>
    public static Entity CreateDriving(Scene scene)
    {
        // The key names in the strip's texts come from these bindings, so they follow a changed
        // binding. W, S, A and D are written out in the hint and would have to be changed by hand.
        var rig = RigBindings.Default;
        var canvas = scene.CreateCanvas(DrivingName, 5);
        var strip = canvas.AddPanel("Keys", UiRect.Place(Anchors.Bottom, new Vector2(860, 64), new Vector2(0, -18)));
        // The click does nothing yet, because the seat is not known here. Create looks the button
        // up by the names "Keys" and LeaveButton and sets its action, so those names must stay in
        // step.
        strip.AddButton(LeaveButton, UiRect.Place(Anchors.Left, new Vector2(130, 40), new Vector2(12, 0)),
            $"Leave ({rig.Label(RigButtons.Interact)})", () => { });
        strip.AddLabel("Hints", UiRect.Fill(160, 0, 200, 0),
            $"W S drive · A D steer · {rig.Label(RigButtons.Jump)} handbrake · " +
            $"{rig.Label(RigButtons.VehicleView)} view · {rig.Label(RigButtons.HideButtons)} help",
            Theme.SmallTextSize);
        var speed = strip.AddLabel("Speed", UiRect.Place(Anchors.Right, new Vector2(120, 40), new Vector2(-96, 0)), "0 km/h",
            Theme.TextSize, FontWeight.Bold);
        // Right alignment keeps the unit still while the number grows to the left.
        speed.Get<Label>().Alignment = Anchors.Right;
        var gear = strip.AddLabel("Gear", UiRect.Place(Anchors.Right, new Vector2(40, 40), new Vector2(-46, 0)), "N",
            Theme.TitleSize, FontWeight.Bold);
        gear.Get<Label>().Color = Theme.Accent;
        gear.Get<Label>().Alignment = Anchors.Center;
        // Hangs from the canvas and not from the strip, 92 above the bottom edge and so clear of
        // the strip, which ends at 82. The name comes from GarageCar, so that both sides use the
        // same one.
        var handbrake = canvas.AddUi(GarageCar.HandbrakeIconName, UiRect.Place(Anchors.Bottom, new Vector2(170, 34), new Vector2(0, -92)),
            new Image { Color = Color.Hex(0xC8342C).WithAlpha(0.9f), Radius = 17 });
        handbrake.AddLabel("Text", UiRect.Fill(), "HANDBRAKE", Theme.SmallTextSize, FontWeight.Bold).Get<Label>().Alignment =
            Anchors.Center;
        handbrake.Active = false;
        return canvas;
    }

    public static Entity Create(Scene scene, carMenu menu, colorpicker picker, ShowroomSeat seat, Garage garage,
        Entity swatchHolder, Entity driving, Entity buggy)
    {
        var canvas = scene.CreateCanvas(CanvasName, 10);
        var panel = canvas.AddPanel(PanelName, UiRect.Place(Anchors.Right, PanelSize, new Vector2(-24, 0)));
        panel.AddLabel("Title", UiRect.TopBand(36, 14, Theme.Padding), "Showroom", Theme.TitleSize, FontWeight.Bold);
        panel.AddLabel("Help", UiRect.TopBand(20, 50, Theme.Padding),
            "Drag to turn round the car; right drag or the wheel to come closer.", Theme.SmallTextSize)
            .Get<Label>().Color = Theme.TextDim;

        // ToArray runs the query once and keeps the entities. Left as a lazy query, it would add a
        // new set of pages each time it was read.
        var pages = Pages.Select(name => panel.AddUi(name, UiRect.Fill(Theme.Padding, 118, Theme.Padding, 70))).ToArray();
        var tabs = panel.AddUi("Tabs", UiRect.TopBand(34, 78, Theme.Padding), new HorizontalLayout { Spacing = 6 });
        var tabButtons = new Button[Pages.Length];
        for (var i = 0; i < Pages.Length; i++)
        {
            // A copy for the lambda to capture. With i itself, each tab would call Choose(4),
            // which matches no page and would hide all four.
            var chosen = i;
            tabButtons[i] = tabs.AddButton(Pages[i], new UiRect { Size = new Vector2(100, 34) }, Pages[i], () => Choose(chosen))
                .Get<Button>();
        }

        // The open page's tab stands out from the others.
        void Choose(int chosen)
        {
            for (var i = 0; i < pages.Length; i++)
            {
                // Setting every page on each call, and not just the old and the new, leaves
                // exactly one open whatever was open before.
                pages[i].Active = i == chosen;
                tabButtons[i].Colors = i == chosen ? ChosenTab : Theme.Button;
            }
        }

        // Must follow the loop that fills tabButtons, since Choose sets colours on all of them.
        Choose(0);

        LampsPage(pages[0], menu);
        BodyPage(pages[1], menu, garage.Camera);
        DashPage(pages[2], menu);
        GaragePage(pages[3], garage, buggy, seat);

        var bottom = panel.AddUi("Buttons", UiRect.BottomBand(42, 16, Theme.Padding), new HorizontalLayout { Spacing = 8 });
        bottom.AddButton(DriveButton, new UiRect { Size = new Vector2(170, 42) },
            $"Drive ({RigBindings.Default.Label(RigButtons.Interact)})", seat.Drive, Theme.AccentButton);
        bottom.AddButton(RestartButton, new UiRect { Size = new Vector2(120, 42) }, RestartButton, garage.Loader.loadGameLevel1);
        bottom.AddButton(MenuButton, new UiRect { Size = new Vector2(120, 42) }, MenuButton, garage.Loader.loadMainMenu);

        // The paint: a button that starts picking, over a swatch whose colour under the pointer goes on the car.
        var paint = swatchHolder;
        // The holder was made outside any canvas, with its own rectangle. Not keeping the world
        // pose lets that rectangle be measured from this canvas's bottom left corner.
        paint.SetParent(canvas, keepWorldPose: false);
        paint.AddButton("Choose", UiRect.Place(Anchors.TopLeft, new Vector2(130, 30), new Vector2(0, 0)), ChooseColor,
            picker.StartPainting);
        // Completes the Leave button that CreateDriving made with an empty action.
        driving.Child("Keys").Child(LeaveButton).Get<Button>().OnClick = seat.Leave;
        return canvas;
    }

    /// <summary>The black sheet over everything that lifts as the garage opens and hides the jumps of the view.</summary>
    public static menu Veil(Scene scene)
    {
        // Order 100 puts the sheet above the showroom's 10 and the driving strip's 5.
        var canvas = scene.CreateCanvas(VeilName, 100);
        // Starts fully black, so the view is covered from the first moment; the component below
        // holds this image as the one to fade.
        var sheet = canvas.AddUi("Sheet", UiRect.Fill(), new Image { Color = Color.Black });
        return canvas.Add(new menu { fadeOutTexture = sheet.Get<Image>() });
    }

    /// <summary>The holder of the paint's swatch, at the bottom left; the colour picker samples its picture.</summary>
    public static Entity Swatch(Scene scene, Texture colors)
    {
        var holder = scene.Create(PickerName);
        holder.Add(UiRect.Place(Anchors.BottomLeft, new Vector2(250, 190), new Vector2(50, -30)));
        // Leaves the top 40 of the holder free for the 30-high button that Create adds, so the
        // picture itself is 250 by 150.
        holder.AddUi(SwatchName, UiRect.Fill(0, 40, 0, 0), new Image { Texture = colors, Radius = 6 });
        return holder;
    }

    private static void LampsPage(Entity page, carMenu menu)
    {
        var grid = new Grid(page);
        grid.Switches("Lamps", ("Headlights", menu.SetHeadLight), ("Back lights", menu.SetBackLight),
            ("Brake lights", menu.SetBrakesLights), ("Reverse lights", menu.SetReverseLight));
        grid.Heading("Turn signals");
        // Buttons and not switches, because the four states exclude one another: 0 is off, 1
        // hazard, 2 left and 3 right.
        grid.Buttons(("Off", () => menu.SetTurnSelect(0)), ("Hazard", () => menu.SetTurnSelect(1)),
            ("Left", () => menu.SetTurnSelect(2)), ("Right", () => menu.SetTurnSelect(3)));
        // These work the other way round from the lamps above: switching one on passes true to a
        // Destroy method, and switching it off passes false.
        grid.Switches("Break a lamp (switch off to mend it)",
            ("Left headlight", menu.LeftHeadLightDestroy), ("Right headlight", menu.RightHeadLightDestroy),
            ("Left back light", menu.LeftBackLightDestroy), ("Right back light", menu.RightBackLightDestroy),
            ("Left reverse", menu.LeftReverseLightDestroy), ("Right reverse", menu.RightReverseLightDestroy),
            ("Front left signal", menu.TurnFrontLeftDestroy), ("Front right signal", menu.TurnFrontRightDestroy),
            ("Back left signal", menu.TurnBacktLeftDestroy), ("Back right signal", menu.TurnBackRightDestroy));
    }

    private static void BodyPage(Entity page, carMenu menu, cameraControl1 camera)
    {
        var grid = new Grid(page);
        grid.Switches("Openings", ("Hood", menu.OpenHood), ("Back door", menu.OpenBackDoor),
            ("Left door", menu.OpenLeftDoor), ("Right door", menu.OpenRightDoor),
            ("Glove compartment", menu.OpenGloveCompartment));
        grid.Heading("View and paint");
        grid.Toggle("Inside view", camera.SetInside);
        // Shown as on from the start, so the first press sends false.
        grid.Toggle("Colour picker", menu.SetColorPicker, on: true);
    }

    private static void DashPage(Entity page, carMenu menu)
    {
        var grid = new Grid(page);
        grid.Heading("Instruments");
        // The cast gives the list its type, which lets the method names become Action<float> and
        // the whole numbers floats. Each row holds the text, the range, the starting value and the
        // method to call, so the fuel slider runs from 0 to 60 and starts at 40.
        foreach (var (text, range, value, changed) in (ReadOnlySpan<(string, (float, float), float, Action<float>)>)
        [
            ("Speed", (0, 240), 0, menu.SetSpeed), ("Revs", (0, 8000), 0, menu.SetRPM),
            ("Fuel", (0, 60), 40, menu.SetFuelLevel), ("Temperature", (0, 130), 60, menu.SetTemperature),
            ("Steering", (-450, 450), 0, menu.SetSteeringWheelAngle),
        ])
            grid.Slider(text, range, value, changed);
        // Kept out of the table because SetGear takes an int. The slider moves in whole steps, so
        // the cast has no fraction to cut off; without them 2.9 would become gear 2.
        grid.Slider("Gear", (0, 6), 0, value => menu.SetGear((int)value), whole: true);
        grid.Switches("Warning lamps", ("Dash lights", menu.EnableDashboardLights), ("Oil", menu.SetOil),
            ("Beam", menu.SetBeam), ("Charge", menu.SetCharge), ("Seat belts", menu.SetFastenBelts),
            ("Brake", menu.SetBrake), ("Four-wheel drive", menu.Set4WD));
    }

    private static void GaragePage(Entity page, Garage garage, Entity buggy, ShowroomSeat seat)
    {
        var grid = new Grid(page);
        grid.Heading("Garage");
        grid.Toggle("Left gate", garage.LeftGate.SetOpen);
        grid.Toggle("Right gate", garage.RightGate.SetOpen);
        grid.Toggle("Ceiling lamp", garage.Lamp.SetLightEnable, on: true);
        // EnableSound takes no value, so the switch's state is dropped and both gates are called
        // at each change, whether on or off.
        grid.Toggle("Gate motor sound", _ => { garage.LeftGate.EnableSound(); garage.RightGate.EnableSound(); }, on: true);
        grid.Heading("The buggy and the yard");
        grid.Buttons((DriveBuggyButton, seat.DriveBuggy));
        // The two buttons and the lamps need each other: the clicks use lamps, and lamps is made
        // from the buttons. The variable starts null and the clicks test for that, so a press
        // without lamps does nothing.
        CarLightsOnOff? lamps = null;
        var row = grid.Buttons((BuggyLampsOn, () => lamps?.lightson()), (BuggyLampsOff, () => lamps?.lightsoff()));
        lamps = GarageBuggy.Lamps(buggy, row.Child(BuggyLampsOn), row.Child(BuggyLampsOff));
        // Leaves only the off button showing at first.
        row.Child(BuggyLampsOn).Active = false;
        // Switching off points the camera back at the car, whatever its target was before.
        grid.Toggle("Watch the test dummy", watch => garage.Camera.target = watch ? garage.Dummy : garage.Car);
        grid.Note("While watching, W A S D walk the dummy, Space knocks its bar down, and the left button picks up the ball and throws it.");
    }

    /// <summary>Lays controls out down a page, switches two to a row.</summary>
    private sealed class Grid(Entity page)
    {
        /// <summary>
        /// The top of the next row, measured from the page's top. While column is 1 a row is half
        /// full and y still points at it, so anything that needs a full row must call NewRow first.
        /// </summary>
        private float y;
        private int column;

        public void Heading(string text)
        {
            NewRow();
            // The extra space parts a heading from what is above it, and the page's first heading
            // goes without it.
            if (y > 0)
                y += 6;
            var label = page.AddLabel(text, UiRect.TopBand(22, y), text, Theme.SmallTextSize, FontWeight.SemiBold);
            label.Get<Label>().Color = Theme.Accent;
            y += 26;
        }

        /// <summary>A heading and its switches, all off to begin with.</summary>
        public void Switches(string heading, params ReadOnlySpan<(string Text, Action<bool> Changed)> switches)
        {
            Heading(heading);
            foreach (var (text, changed) in switches)
                Toggle(text, changed);
        }

        public void Note(string text)
        {
            NewRow();
            page.AddLabel("Note", UiRect.TopBand(36, y), text, Theme.SmallTextSize).Get<Label>().Color = Theme.TextDim;
            y += 38;
        }

        public void Toggle(string text, Action<bool> changed, bool on = false)
        {
            // Two columns 222 apart, each 214 wide, which leaves a gap of 8. The height of 28 in a
            // step of 34 leaves 6 between rows.
            var half = UiRect.Place(Anchors.TopLeft, new Vector2(214, RowHeight - 4), new Vector2(column * 222, y));
            page.AddToggle(text, half, text, on, changed);
            column++;
            if (column == 2)
                NewRow();
        }

        /// <summary>
        /// Needs at least one button, since the first one's text names the row. The row is returned
        /// so that the caller can find a button by its text, as the buggy's lamps do.
        /// </summary>
        public Entity Buttons(params (string Text, Action Click)[] buttons)
        {
            NewRow();
            var row = page.AddUi("Row " + buttons[0].Text, UiRect.TopBand(RowHeight, y), new HorizontalLayout { Spacing = 6 });
            // Equal shares of the page's width: four buttons have three gaps, so 18 comes off
            // before dividing by four.
            var width = (PanelSize.X - 2 * Theme.Padding - 6 * (buttons.Length - 1)) / buttons.Length;
            foreach (var (text, click) in buttons)
                row.AddButton(text, new UiRect { Size = new Vector2(width, RowHeight) }, text, click);
            y += RowHeight + 6;
            return row;
        }

        public void Slider(string text, (float Min, float Max) range, float value, Action<float> changed, bool whole = false)
        {
            NewRow();
            var row = page.AddUi(text, UiRect.TopBand(RowHeight, y));
            row.AddLabel("Name", UiRect.Fill(0, 0, 300, 0), text, Theme.SmallTextSize);
            row.AddSlider("Slider", UiRect.Fill(130, 6, 0, 6), range, value, changed, whole);
            y += RowHeight + 2;
        }

        /// <summary>
        /// Closes a half-filled row and does nothing if the last one was completed, so it can be
        /// called freely without leaving a blank row. Five switches starting at 26 stand at 26, 60
        /// and 94; the next heading moves y to 128 and, with its space of 6, begins at 134.
        /// </summary>
        private void NewRow()
        {
            if (column == 0)
                return;

            column = 0;
            y += RowHeight + 2;
        }
    }
}
