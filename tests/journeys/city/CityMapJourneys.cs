/*
 * Drives the game through a scripted player to check its city map: districts that open for stars,
 * buildings sold from cards, signs and pins that must stay clear of one another, and the hand that
 * leads to a tower. A journey starts a game with chosen holdings, opens the map with a chain of
 * driver calls, and then compares what shows on screen with the model or with measured rectangles.
 * Shortcuts that write to the model or its tables come before the map opens, so that it opens on
 * that state. Checks of layout often assert first that there is something to measure, since an
 * empty set would pass. District indices in the model and view count from zero, while node names
 * count from one.
 */
using SkiaSharp;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CityMapJourneys
{
    /// <summary>
    /// Paths in these tests are the tail of a node's path, not the full one: the same constant
    /// serves whichever building's card is open.
    /// </summary>
    private const string Buy = "bottom/BtnBuy";
    private const string Reward = "landmark_clock/CityMapBubble/reward";
    private const uint ClockTower = 101501;

    /// <summary>
    /// Looks the building up afresh at each call, so a comparison made after a purchase, a payout
    /// or a restart reads the current data and not a kept reference.
    /// </summary>
    private static BuildingData Building(uint id) => GamePlayer.GetModel<CityMapModel>().GetBuildingData(id);

    /// <summary>A grey button may still answer a tap, to say what is missing.</summary>
    private static bool IsUsable(Driver game, string button) =>
        game.Find(button) is var node && node.At<EventAdaptor>().Enabled && !node.Children[0].Active;

    [GameFact]
    public void A_district_opens_with_its_stars_and_a_building_is_sold_only_to_who_has_stars_and_cash()
    {
        // Rows count from zero here, so At(1) is the second district. One star short of its need
        // means that the single star given below reaches the requirement exactly.
        Driver game = Driver.StartInTower(tower => tower.Stars((uint)Table<tRegion>.At(1)!.levelNeed - 1));
        // The district's name stands in its requirement, on the clouds, and back on its streets once it opens.
        game.OpenMap().Expect("district_2/Lock/Sign/Locking/Name", "^Lantern Harbour$").Gone("district_2/name");
        // Before the second district can open, three things stay away: its Unlock button, the pin
        // of the tower inside it, and the requirement of the district after it, which shows only
        // once its turn comes.
        Assert.False(game.IsVisible("BtnUnlock") || game.IsVisible("tower_2/CityMapBubble") || game.IsVisible("district_3/Lock/Sign/Locking"));

        game.Give(ItemId.Star, 1).DismissPopups().UnlockDistrict(2).Expect("district_2/name", "^Lantern Harbour$");
        // Opening district 2 passes the requirement on to district 3. The tower of the open
        // district now has a card, but its Buy is refused while the cash is short.
        game.DragMapTo("district_3/Lock/Sign/Padlock").Expect("district_3/Lock/Sign/Locking").TapBuilding("tower_2");
        Assert.False(IsUsable(game, Buy));

        // The building's model shows while its card is open though nothing has been bought, and it
        // must go again when the card closes below.
        game.CloseBuildingCard().Give(ItemId.Cash, 5_000_000).TapBuilding("landmark_lighthouse").Expect("landmark_lighthouse/model");
        Assert.False(IsUsable(game, Buy));
        game.CloseBuildingCard().Gone("landmark_lighthouse/model", 1).TapBuilding("carshop_corner");
        Assert.False(IsUsable(game, "bottom/BtnGo"));
        // The greyed Go still answers a tap, and the answer must leave the player on the map
        // instead of leading anywhere.
        game.Tap("bottom/BtnGo").Settle().Expect("UICityMapView");
        // The closing half of the proof: the tower refused above is now for sale, and what changed
        // for it is the cash.
        Assert.True(IsUsable(game.CloseBuildingCard().TapBuilding("tower_2"), Buy));
    }

    /// <summary>
    /// Five stars are one short of opening district 2 and six are enough, so the two rows run the
    /// same card once without the Unlock button and once with it.
    /// </summary>
    [GameTheory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_padlock_by_an_open_card_goes_unless_its_Unlock_button_shows_and_a_tap_on_it_closes_the_card(uint stars)
    {
        const string Padlock = "district_2/Lock/Sign/Padlock";
        Driver game = Driver.StartInTower(tower => tower.Stars(stars)).OpenMap().Expect(Padlock).TapBuilding("landmark_clock");
        Rect card = game.Find("BuildingInfo/anchor").Rect.WorldArea;
        // The list counts from zero, so entry 1 is district_2.
        AreaNode district = UIManager.GetView<UICityMapView>()!.ListAreaNode[1];
        // A precondition of the test and not its point: were the card drawn over the padlock, a
        // missing padlock would say nothing about the rule that hides it beside a card.
        Assert.False(district.padlock.Rect.WorldArea.Overlaps(card), "the card of landmark_clock hangs over the padlock");
        // The expected state is worked out from the live layout: a sign away from the card shows
        // its padlock, and a sign by the card shows it only along with an active Unlock button.
        // With five stars there is no such button, so nearness alone decides.
        bool isShown = !district.SignLiesBy(card) || district.btn_Unlock.Node.Active;
        Assert.True(game.IsVisible(Padlock) == isShown, $"the padlock by the card {(isShown ? "went" : "stayed")} with {stars} stars");

        // It takes no tap of its own: the card's close catcher under it closes the card, and opens no district.
        Vector2 point = UICanvas.ScreenPointOf(district.padlock);
        game.Tap(point.X, point.Y).Step(2);
        // Index 0 means that only the first district is open; a tap that had opened district 2
        // would leave 1 here.
        Assert.Equal(0u, GamePlayer.GetModel<CityMapModel>().CityMapData.areaIndex);
        game.Gone("BuildingInfo/anchor");
        // With five stars the requirement is what the sign has to say, so it must be back once the
        // card is gone.
        if (stars == 5) game.Expect("district_2/Lock/Sign/Locking");
    }

    [GameFact]
    public void The_Unlock_button_beside_an_open_card_takes_its_tap_and_a_padlock_comes_with_it_when_the_stars_arrive()
    {
        const string Unlock = "district_2/Lock/Sign/BtnUnlock";
        Driver game = Driver.StartInTower(tower => tower.Stars(5)).OpenMap().TapBuilding("landmark_clock");
        // The sixth star arrives with the card already open, so the sign has to react to the
        // change of stars and not only to the opening of the map or the card. The card must
        // survive it.
        game.Give(ItemId.Star, 1).DismissPopups().Step(2).Expect(Unlock).Expect("district_2/Lock/Sign/Padlock").Expect("BuildingInfo/anchor");

        game.Tap(Unlock).Step(2);
        Assert.Equal(1u, GamePlayer.GetModel<CityMapModel>().CityMapData.areaIndex);
    }

    [GameFact]
    public void A_card_near_a_locked_district_leaves_its_Unlock_button_in_sight()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(6)).OpenMap().Expect("district_2/Lock/Sign/BtnUnlock");
        // Measured before the card opens, because the card has to keep off the place where the
        // button stands when nothing disturbs it.
        Rect unlock = game.Find("district_2/Lock/Sign/BtnUnlock").Rect.WorldArea;

        Assert.False(game.TapBuilding("landmark_clock").Find("BuildingInfo/anchor").Rect.WorldArea.Overlaps(unlock));
        // Being in sight is not enough: the button must also work after the card has come and
        // gone, which the vanished requirement shows.
        game.CloseBuildingCard().Tap("district_2/Lock/Sign/BtnUnlock").Gone("district_2/Lock/Sign/Locking");
    }

    /// <summary>
    /// The first flag says whether the building is bought during the test. The second is the
    /// expected answer right after the card opens: only the card of tower_2 lies far enough from
    /// district 3 to leave its sign alone. After a purchase the expectation is computed again,
    /// since the card may have changed its size.
    /// </summary>
    [GameTheory]
    [InlineData("tower_2", true, true)]
    [InlineData("house_cottage", false, false)]
    [InlineData("landmark_lighthouse", true, false)]
    [InlineData("carshop_corner", false, false)]
    public void The_next_districts_sign_goes_while_a_card_is_open_by_it_and_stays_whole_while_the_card_is_far(string building, bool buys, bool stays)
    {
        const string Requirement = "district_3/Lock/Sign/Locking";
        string[] padlocks = ["district_3/Lock/Sign/Padlock", "district_4/Lock/Sign/Padlock", "district_5/Lock/Sign/Padlock"];
        Driver game = Driver.StartInTower(tower => tower.Stars(6).Hold(ItemId.Cash, 90_000_000)).OpenMap().UnlockDistrict(2).DragMapTo("district_3/Lock/Sign/Padlock").Expect(Requirement);
        foreach (string padlock in padlocks) game.Expect(padlock);

        game.TapBuilding(building);
        // Pins the geometry to the row's flag. Without it the later checks, which take their
        // expectation from SignLiesBy itself, would agree with any answer that it gave.
        Assert.Equal(stays, !Sign(2).SignLiesBy(game.Find("BuildingInfo/anchor").Rect.WorldArea));
        AssertTheSignsKeepToTheMap("stood by");
        // A tower bought becomes Move in, a landmark built becomes Upgrade: the card stays open and so does the rule.
        if (buys) game.Tap(Buy).Step(2).Expect("BuildingInfo/anchor");
        AssertTheSignsKeepToTheMap("came back over");

        // Closing the card must restore the sign completely, with its name inside the requirement.
        // The plain name node on the streets stays away, because district 3 is still locked.
        game.CloseBuildingCard().Expect(Requirement).Expect("district_3/Lock/Sign/Locking/Name", "^Museum Quarter$").Gone("district_3/name");
        foreach (string padlock in padlocks) game.Expect(padlock);

        void AssertTheSignsKeepToTheMap(string how)
        {
            // The card is measured again at each call, as it can shrink between the first check
            // and the one after the purchase.
            Rect card = game.Find("BuildingInfo/anchor").Rect.WorldArea;
            // The requirement, with the name in it, goes only with its padlock: no bare lock is left on the clouds, nor a lone line by the card.
            bool isBy = Sign(2).SignLiesBy(card);
            Assert.True(game.IsVisible(Requirement) != isBy, $"the requirement {(isBy ? how : "went far from")} the card of {building}");
            // The names of open districts follow the same rule as the signs: one that would lie
            // under the card must be out of sight.
            Assert.Empty(NamesUnder(game, card));
            foreach (string padlock in padlocks)
            {
                // Character 9 of the path is the district's digit, and subtracting '1' turns it
                // into a list index: "district_3/..." gives '3' - '1' = 2, the entry of district
                // 3. This holds for one-digit districts only.
                bool isUnder = Sign(padlock[9] - '1').SignLiesBy(card);
                // A card that shrinks once its building is bought shows again at once a padlock that it no longer reaches.
                Assert.True(game.IsVisible(padlock) != isUnder, $"{padlock} {(isUnder ? how : "stayed hidden far from")} the card of {building}");
            }

            // The last district lies far from every card of the first two: it keeps its lock.
            Assert.True(game.IsVisible(padlocks[^1]), $"the far padlock went with the card of {building}");
        }

        // Asks the UI manager for the view each time, so no node is kept from an earlier state of
        // the map.
        static AreaNode Sign(int district) => UIManager.GetView<UICityMapView>()!.ListAreaNode[district];

        // Takes names that hang directly below a district node. The name on a locked sign has the
        // sign as its parent and is left out, as the padlock checks cover that sign. Returns the
        // districts at fault, so that a failure tells which they are.
        static string[] NamesUnder(Driver game, Rect card) =>
            [.. game.FindAll("name").Where(name => name.Parent!.Name.StartsWith("district_") && name.Rect.WorldArea.Overlaps(card))
                .Select(name => name.Parent!.Name)];
    }

    [GameFact]
    public void A_tower_once_bought_closes_its_card_up_to_the_Move_in_button_with_no_empty_row()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(6).Hold(ItemId.Cash, 5_000_000)).OpenMap().UnlockDistrict(2).TapBuilding("tower_2");
        // The height has to be read before the purchase, as the same card is measured again
        // afterwards.
        float forSale = game.Find("BuildingInfo/anchor").Rect.Height;

        game.Tap(Buy).Expect("bottom/BtnMove").Step(2);
        Assert.False(game.IsVisible("BuildingInfo/anchor/mid"));
        // Hiding the row is not enough: the card must also lose more than 80 units of height, or
        // an empty gap would be left where the row was.
        Assert.True(game.Find("BuildingInfo/anchor").Rect.Height < forSale - 80, "the card kept the height of the row that it hid");
    }

    /// <summary>
    /// Both buildings bring the name of district_5 towards an edge, and the test accepts either
    /// outcome, whole or hidden, but nothing in between.
    /// </summary>
    [GameTheory]
    [InlineData("tower_5")]
    [InlineData("house_manor")]
    public void A_district_name_that_the_map_scrolls_to_the_edge_shows_whole_on_the_screen_or_not_at_all(string building)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30)).OpenMap();
        // Districts open in order, so each one on the way to the fifth is unlocked in turn.
        for (int district = 2; district <= 5; district++) game.UnlockDistrict(district);
        game.TapBuilding(building).Settle();
        Label name = game.Find("district_5").At<Label>("name");
        // Half the width of the words themselves, not of the label's box, which may be wider than
        // what is written in it.
        float half = name.PreferredWidth / 2;
        Vector2 middle = UICanvas.ScreenPointOf(name.Node, name.Node.Rect.Area.Centre);
        Rect area = name.Node.Rect.WorldArea;

        // A name that has faded out fully cannot be cut by the edge, so this outcome passes
        // without measuring.
        if (name.Node.Get<FadeGroup>()!.Alpha <= 0) return;
        // Keeping the middle at least half a width from both sides keeps both ends on screen.
        // Words 200 wide on a screen 720 wide may have their middle from 100 to 620.
        Assert.InRange(middle.X, half, Display.Width - half);
        Assert.InRange(area.Y, 0, Display.Height - area.Height);
    }

    [GameFact]
    public void Each_districts_name_stands_before_its_landmark_at_the_front_of_its_own_block_clear_of_every_pin()
    {
        // A block is a diamond of 1080 by 540 pixels, hung from its back corner.
        const float HalfWidth = 540, HalfHeight = 270;
        Driver game = Driver.StartInTower(tower => tower.Stars(30));
        // Opens all districts at once through the model. The index counts from zero, so the last
        // one is the number of regions less one.
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex((uint)Table<tRegion>.TableValues.Count() - 1);
        Node map = game.OpenMap().Find("MapRect/Map");
        // Switched off so that names and pins are measured at their own places, not where the
        // screen's edges have pushed them. The step that follows lets the map settle without them.
        foreach (KeepsOnScreen slides in map.FindAllBelow<KeepsOnScreen>()) slides.Enabled = false;
        game.Step();
        Rect[] pins = [.. map.FindAllBelow<KeepsOnScreen>().Where(pin => pin.keepsClearOfSigns && pin.Node.ActiveInScene)
            .SelectMany(pin => ((string[])["bg", "OwnBg"]).Select(pin.Node.At).Where(part => part.ActiveInScene)).Select(part => part.Rect.WorldArea)];

        // Without this, an empty list of pins would let the overlap check below pass for all
        // names.
        Assert.NotEmpty(pins);
        foreach (tRegion region in Table<tRegion>.TableValues)
        {
            Node district = map.At($"district_{region.id}"), name = district.At("name");
            float half = name.At<Label>().PreferredWidth / 2;
            Vector2 centre = name.Rect.Area.Centre;
            // The rectangle of the written words, centred in the label's box and carried to world
            // units, because the pins were measured there too.
            Rect words = Rect.Between(World(centre - new Vector2(half, name.Rect.Area.Height / 2)), World(centre + new Vector2(half, name.Rect.Area.Height / 2)));

            // Its middle stands in the front half of its own block, under its landmark; the words run on over the roads that meet there,
            // so they stand on a plate of their own, as wide as they are.
            Assert.True(name.Get<Image>() is { Enabled: true } && name.Rect.Area.Width >= 2 * half, $"{name.Path}'s words stand on no plate as wide as they are");
            // Brought into the district's own coordinates, whose origin is the back corner of the
            // block, so one formula serves all districts wherever they lie.
            Vector2 middle = district.WorldToLocal(World(centre).WithZ()).XY();
            Vector2 landmark = district.WorldToLocal(district.At("Unlock").Children.First(node => node.Name.StartsWith("landmark_", StringComparison.Ordinal)).Position).XY();
            // The test for a point in a diamond centred on (0, -270). At (100, -400) the terms are
            // about 0.19 and 0.48, a sum of 0.67, which is inside; at (300, -450) they are about
            // 0.56 and 0.67, a sum of 1.22, which is off the block.
            Assert.True(Math.Abs(middle.X) / HalfWidth + Math.Abs(middle.Y + HalfHeight) / HalfHeight <= 1, $"{name.Path} stands off its block");
            // Below -270 is the half of the block nearer the viewer. The sideways limit is half
            // the words' width, so the landmark stands above some part of the name.
            Assert.True(middle.Y < -HalfHeight && Math.Abs(middle.X - landmark.X) < half, $"{name.Path} does not stand before its landmark");
            Assert.False(Array.Exists(pins, words.Overlaps), $"{name.Path} {words} lies under a pin at {Array.Find(pins, words.Overlaps)}");

            Vector2 World(Vector2 point) => name.LocalToWorld(point.WithZ()).XY();
        }
    }

    [GameFact]
    public void Each_districts_name_leaves_its_built_landmark_clear_wherever_the_map_brings_it()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000)).OpenMap();
        Node map = game.Find("MapRect/Map");
        List<string> over = [];
        // Sorted by district because districts can only be opened in sequence, and each landmark
        // needs its own district open before it can be bought.
        foreach (tProperty landmark in Table<tProperty>.TableValues.Where(row => row.type == BuildingKind.Great).OrderBy(row => row.area))
        {
            // The first district is open from the start and has no Unlock to press.
            if (landmark.area > 1) game.UnlockDistrict((int)landmark.area);
            game.TapBuilding(landmark.mode_name).Tap(Buy).CloseBuildingCard().Wait(1);
            Node model = game.Find($"{landmark.mode_name}/model");

            // At home, and held by the screen's foot and by the top bar as the map goes on.
            foreach (float by in (float[])[0, 330, 430, -560, -640])
            {
                // Y grows upwards, so a positive distance pushes the map towards the top bar and a
                // negative one towards the screen's foot. The wait lets the scrolling and the
                // sliding names come to rest.
                if (by != 0) game.Drag(360, 640, 360, 640 + by, seconds: 1).Wait(1);
                foreach (Label name in map.FindAllBelow<Label>().Where(label => label.Node is { Name: "name", ActiveInScene: true }))
                {
                    int painted = PaintedUnder(model, name.Node);
                    // Gathers all collisions before failing, so one run reports each landmark,
                    // name and distance concerned.
                    if (painted > 0) over.Add($"{name.Text} over {painted} pixels of {landmark.mode_name} at {by}");
                }

                // Drags the map back by the same distance, so that the offsets do not add up from
                // one round to the next.
                if (by != 0) game.Drag(360, 640 + by, 360, 640, seconds: 1).Wait(1);
            }
        }

        Assert.Empty(over);

        // The pixels that both the name's letters, with their rim, and the landmark's own picture paint, where the name shows.
        static int PaintedUnder(Node model, Node name)
        {
            // A faded name paints nothing, and leaving here also spares four full renders of the
            // screen.
            if (name.Get<FadeGroup>() is { Alpha: <= 0 }) return 0;
            using SKBitmap all = Drawn(_ => false, _ => false), noName = Drawn(text => text == name, _ => false);
            using SKBitmap bare = Drawn(_ => true, _ => false), noModel = Drawn(_ => true, node => node == model);
            // Each pair of pictures differs by one thing: the first by the name, the second by the
            // landmark's model. The second pair is drawn without any text, since letters lying
            // over the model would otherwise hide the very pixels that removing it changes.
            int count = 0;
            for (int x = 0; x < all.Width; x++)
            {
                for (int y = 0; y < all.Height; y++)
                {
                    // A pixel counts when taking away the name changes it and taking away the
                    // model changes it too. Comparing boxes instead would also count the empty
                    // corners around letters and building.
                    if (all.GetPixel(x, y) != noName.GetPixel(x, y) && bare.GetPixel(x, y) != noModel.GetPixel(x, y)) count++;
                }
            }

            return count;
        }

        // Renders the current frame off screen, leaving out the texts and pictures that the two
        // predicates pick. The bitmap passes to the caller, who must dispose of it; the canvas is
        // released here.
        static SKBitmap Drawn(Func<Node, bool> hidesText, Func<Node, bool> hidesPicture)
        {
            var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Render(canvas, null, hidesText, hidesPicture);
            return bitmap;
        }
    }

    [GameFact]
    public void A_locked_districts_padlock_and_Unlock_button_slide_down_from_under_the_top_bar_as_the_map_scrolls_them_up()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000)).OpenMap().UnlockDistrict(2);
        game.TapBuilding("landmark_lighthouse").CloseBuildingCard().Settle();
        Node sign = game.Find("district_3/Lock/Sign");
        // The height on screen of the top bar's lower edge: what lies above this value is under
        // the bar.
        float bar = Display.Height - UIManager.GetView<UIHostView>()!.At("Content/Top").Rect.Height;

        // Guards the scenario: a negative offset proves that the sign has slid down from its home.
        // Had the map stopped lower, the range check below would hold without any sliding.
        Assert.True(sign.Rect.At.Y < 0, "the map left the sign below the bar, where it need not slide");
        foreach (string part in (string[])["Padlock", "BtnUnlock"])
        {
            Node node = sign.At(part);
            // Checks the upper edge of the part, which has to keep the fixed gap below the bar.
            // The added 1 is tolerance for rounding.
            Assert.InRange(UICanvas.ScreenPointOf(node, new Vector2(0, node.Rect.Area.Top)).Y, 0, bar - FixedPart.Gap + 1);
        }
    }

    /// <summary>
    /// Small, medium and large drags over a similar way: 45 x 22 = 990, 90 x 11 = 990 and 120 x 9 =
    /// 1080. The step size matters because the limit on a pin's leap is measured against a single
    /// drag.
    /// </summary>
    [GameTheory]
    [InlineData(45, 22)]
    [InlineData(90, 11)]
    [InlineData(120, 9)]
    public void A_locked_districts_sign_stays_over_its_own_district_as_the_map_scrolls_it_under_the_top_bar_and_lets_go_of_no_pin_with_a_leap(int by, int drags)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(6)).OpenMap().UnlockDistrict(2).DragMapTo("district_3/Lock/Sign/Padlock");
        Node district = game.Find("district_3"), sign = district.At("Lock/Sign");
        // The pins whose movement is followed. The loops below go by index, so more can be added
        // here; the overlap check looks at the first alone.
        Node[] held = [game.Find("tower_2/CityMapBubble/bg")];
        float bar = Display.Height - UIManager.GetView<UIHostView>()!.At("Content/Top").Rect.Height;
        bool wasUnderTheBar = false;
        for (int drag = 0; drag < drags; drag++)
        {
            // Taken before the drag, so that each pin's own movement can be compared with the
            // finger's.
            float[] before = [.. held.Select(node => node.Rect.WorldArea.Y)];

            // The map follows the finger from its press.
            game.Drag(360, 400, 360, 400 + by, seconds: 0.5).Wait(1);
            // The front corner of the district's diamond, 540 below its back corner at the origin.
            // A sign that slid further down would stand over another district.
            float front = district.LocalToWorld(new Vector3(0, -540, 0)).Y;
            Rect[] parts = [.. ((string[])["Padlock", "Locking"]).Select(part => sign.At(part).Rect.WorldArea)];

            Assert.All(parts, part => Assert.True(part.Y >= front, $"{part} slid past the district's front corner at {front}"));
            if (sign.Get<FadeGroup>()!.Alpha > 0) Assert.DoesNotContain(parts, held[0].Rect.WorldArea.Overlaps);

            // At rest it shows whole and takes taps, or is gone and takes none: never half-drawn.
            FadeGroup shown = sign.Get<FadeGroup>()!;
            // After the wait the fade must have finished, and the taps must agree with it: an
            // invisible sign that still took hits would swallow touches meant for the map.
            Assert.True(shown is { Alpha: 1, TakesHits: true } or { Alpha: 0, TakesHits: false }, $"the sign rests at {shown.Alpha} at drag {drag}");
            // Held below the sign or the bar, each goes on with the map, or more slowly; one whose home has left the screen goes with it,
            // and one whose building has gone under the bar is out of sight.
            for (int i = 0; i < held.Length; i++)
            {
                // Positive when the pin went up. The limit below concerns upward movement only, so
                // a pin that holds still or slides back passes.
                float moved = held[i].Rect.WorldArea.Y - before[i];
                // Left out are pins above the screen and pins whose bubble has faded to nothing,
                // as a leap there cannot be seen.
                bool isInSight = held[i].Rect.WorldArea.Y < Display.Height && held[i].Parent!.Get<FadeGroup>() is not { Alpha: 0 };
                Assert.True(!isInSight || moved <= by + 1, $"{held[i].Path} leapt {moved} as the map went {by} at drag {drag}");
            }

            // The bar cuts no words of the requirement, the district's name nor its rule: they have faded out whole where it would.
            foreach (Node words in (Node[])[sign.At("Locking/Name"), sign.At("Locking/StarValue")])
            {
                Rect line = UICanvas.ScreenRectOf(words, words.Rect.Area);
                // Cut means that the bar's edge runs through the line: its foot is below the edge
                // and its top above it. A line wholly under the bar or wholly below it is not cut.
                bool isCut = line.Y < bar && line.Top > bar;
                FadeGroup fade = sign.Get<FadeGroup>()!;
                // Remembers that the edge was crossed at least once, whatever the fade, so that
                // the final assertion can tell a rule that held from a rule that was never put to
                // the test.
                wasUnderTheBar |= isCut;
                Assert.False(isCut && fade.Alpha > 0, $"the bar cuts {words.Path} at {line} at drag {drag}");
            }
        }

        Assert.True(wasUnderTheBar, "the requirement never reached the bar");
    }

    // A district beyond the next shows its padlock alone over its name; the next one, once the stars are there, its Unlock button under it.
    [GameTheory]
    [InlineData(6, 2)]
    [InlineData(30, 3)]
    public void A_locked_districts_name_stands_on_its_sign_between_padlock_and_Unlock_button_and_shows_whole_as_long_as_the_sign_does(uint stars, int open)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(stars)).OpenMap();
        for (int district = 2; district <= open; district++) game.UnlockDistrict(district);
        // With two districts open, district 4 lies beyond the next one; with three open, it is the
        // next one itself. The same node thus covers both forms of the sign.
        game.DragMapTo("district_4/Lock/Sign/Padlock");
        Node district4 = game.Find("district_4"), sign = district4.At("Lock/Sign"), name = sign.At("name");
        Node padlock = sign.At("Padlock"), unlock = sign.At("BtnUnlock"), cloud = district4.At("Lock/Clouds/cloud4");
        // The sign's offset is kept from before the first drag, as the measure of how far it
        // slides later.
        float bar = Display.Height - UIManager.GetView<UIHostView>()!.At("Content/Top").Rect.Height, home = sign.Rect.At.Y;
        Rect clouds = UICanvas.ScreenRectOf(cloud, cloud.Rect.Area);

        Assert.Equal(open == 3, unlock.ActiveInScene);
        Assert.True(name.ActiveInScene && name.Get<FadeGroup>()!.Alpha == 1 && sign.Get<FadeGroup>()!.Alpha == 1, "the name is out of sight");
        Assert.True(Words().Centre.Y > clouds.Y && Math.Abs(Words().Centre.X - clouds.Centre.X) < 40, "the district's name is off its clouds");
        bool wasFarDown = false;
        // 24 drags of 40 carry the map 960 upwards, in steps small enough to meet the sign in many
        // positions along its slide.
        for (int drag = 0; drag < 24; drag++)
        {
            Assert.True(IsBetweenItsMarks(), $"the name left its padlock or its Unlock button at drag {drag}");
            game.Drag(360, 400, 360, 440, seconds: 0.5).Wait(1);
            Rect words = Words();
            // Nothing to check once the sign has faded out or its name lies entirely above the
            // bar's lower edge.
            if (sign.Get<FadeGroup>()!.Alpha <= 0 || words.Y >= bar) continue;

            float front = district4.LocalToWorld(new Vector3(0, -540, 0)).Y;
            Assert.True(words.Top <= bar, $"the top bar cuts the name at {words} at drag {drag}");
            Assert.True(name.Rect.WorldArea.Y >= front, $"the name went past its district's front corner at drag {drag}");
            // Proof that the slide was exercised: at some stop the sign stood more than 150 below
            // its home while still more than half opaque.
            wasFarDown |= home - sign.Rect.At.Y > 150 && sign.Get<FadeGroup>()!.Alpha > 0.5f;
        }

        Assert.True(wasFarDown, "the sign never slid far down with its name in sight");

        Rect Words() => UICanvas.ScreenRectOf(name, name.Rect.Area);

        // Measures all three on screen at the moment of the call, as they move with each drag.
        bool IsBetweenItsMarks()
        {
            Rect own = Words(), lockArea = UICanvas.ScreenRectOf(padlock, padlock.Rect.Area), button = UICanvas.ScreenRectOf(unlock, unlock.Rect.Area);
            // Read from top to bottom: the name may reach at most 4 into the padlock above it,
            // must share its centre line to within 1, and must end above the Unlock button. The
            // last condition counts only while that button is active.
            return own.Top <= lockArea.Y + 4 && Math.Abs(own.Centre.X - lockArea.Centre.X) < 1 && (!unlock.ActiveInScene || own.Y >= button.Top);
        }
    }

    [GameFact]
    public void The_maps_pins_stand_clear_of_a_locked_districts_padlock_and_Unlock_button()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000)).OpenMap().UnlockDistrict(2).UnlockDistrict(3);
        // Building the museum puts the pin of a built landmark of district 3 on the map, next to
        // the locked district under test.
        game.TapBuilding("landmark_museum").Tap(Buy).CloseBuildingCard().Wait(1);
        Node sign = game.Find("district_4/Lock/Sign");
        Rect[] signs = [.. ((string[])["Padlock", "BtnUnlock"]).Select(part => Area(sign.At(part)))];
        // Searches from the root, since the pins hang below buildings in other branches than the
        // sign. Only those flagged to keep clear of signs are held to the rule.
        var pins = sign.Root.FindAllBelow<KeepsOnScreen>().Where(pin => pin.keepsClearOfSigns && pin.Node.ActiveInScene).ToList();

        Assert.NotEmpty(pins);
        // Lists the paths of the pins at fault, so a failure names them instead of only reporting
        // true or false.
        Assert.Empty(pins.Where(pin => Array.Exists(signs, area => area.Overlaps(Area(pin.Node.At("bg"))))).Select(pin => pin.Node.Path));
    }

    [GameFact]
    public void A_pin_steps_off_the_words_of_a_districts_name_that_has_slid_in_under_it()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000)).OpenMap();
        Node map = game.Find("MapRect/Map");
        // Leaves out the landmark of the first district, because each round begins by unlocking
        // the landmark's own district and the first is already open.
        var landmarks = Table<tProperty>.TableValues.Where(row => row is { type: BuildingKind.Great, area: > 1 });
        foreach (tProperty landmark in landmarks.OrderBy(row => row.area))
        {
            game.UnlockDistrict((int)landmark.area).TapBuilding(landmark.mode_name).Tap(Buy).CloseBuildingCard().Wait(1);
            // Only names that a player can see count: active, not faded out, and at least partly
            // on the screen. The list is made anew in each round, because the map has moved and
            // one more district is open.
            Rect[] names = [.. map.FindAllBelow<Label>().Where(name => name.Node is { Name: "name", ActiveInScene: true } && name.Node.Get<FadeGroup>()!.Alpha > 0).Select(Words).Where(new Rect(0, 0, Display.Width, Display.Height).Overlaps)];
            var pins = map.FindAllBelow<KeepsOnScreen>().Where(pin => pin.keepsClearOfSigns && pin.Node.ActiveInScene)
                .SelectMany(pin => ((string[])["bg", "OwnBg"]).Select(pin.Node.At).Where(part => part.ActiveInScene)).ToList();

            Assert.NotEmpty(pins);
            // Going up twice from the drawn part leads past the bubble to the building, whose name
            // says more in a failure than "bg" would.
            Assert.Empty(pins.Where(pin => Array.Exists(names, Area(pin).Overlaps)).Select(pin => $"{landmark.mode_name}: {pin.Parent!.Parent!.Name}"));
        }

        // The screen rectangle of the written words. Its width comes from the text and not from
        // the label's box, so a pin may stand over the empty rest of a wide box.
        static Rect Words(Label name)
        {
            Rect box = name.Node.Rect.Area;
            var half = new Vector2(name.PreferredWidth / 2, box.Height / 2);
            return Rect.Between(UICanvas.ScreenPointOf(name.Node, box.Centre - half), UICanvas.ScreenPointOf(name.Node, box.Centre + half));
        }
    }

    /// <summary>
    /// Few districts, all five, and all five with built landmarks that have cash waiting, which is
    /// the most crowded map.
    /// </summary>
    [GameTheory]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void No_pin_of_the_map_lies_over_another_wherever_the_map_is_scrolled(int openDistricts, bool landmarksEarn)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000));
        var map = GamePlayer.GetModel<CityMapModel>();
        map.CityMapData.SetAreaIndex((uint)openDistricts - 1);
        // Built landmarks show their Upgrade arrow and the cash that waits on them, the widest pins of all.
        foreach (tProperty landmark in Table<tProperty>.TableValues.Where(row => landmarksEarn && row.type == BuildingKind.Great))
        {
            // Ownership, level and waiting cash are set directly, which spares five purchases and
            // the wait for payouts. All of it happens before the map opens.
            map.SetBuildingState(landmark.id, BuildingData.Owned);
            map.SetBuildingLv(landmark.id, 1);
            map.AddBuildingCash(landmark.id, 4_700, 4_700);
        }

        ScrollView scroll = game.OpenMap().Find("MapRect").At<ScrollView>();
        var screen = Rect.Between(Vector2.Zero, Display.Size);
        var overlaps = new HashSet<string>();

        // At home, where none slides, the pins stand apart by their places alone: none has to give way there.
        KeepsOnScreen[] slides = [.. scroll.Node.FindAllBelow<KeepsOnScreen>()];
        // With the sliding off, the check sees the bare layout. Were it left on, one pin giving
        // way to another could cover up two homes that collide.
        foreach (KeepsOnScreen slide in slides) slide.Enabled = false;
        game.Step();
        Overlaps(includeOffScreen: true, "at home");
        // Must come back on before the sweep, which tests the sliding itself.
        foreach (KeepsOnScreen slide in slides) slide.Enabled = true;

        // 51 stops down by 11 across make 561 positions, in steps of 0.02 and 0.1 of the scroll
        // range.
        for (int down = 0; down <= 50; down++)
        {
            for (int across = 0; across <= 10; across++)
            {
                scroll.Progress = new Vector2(across / 10f, down / 50f);
                // Pins move in answer to the new scroll position, so the game has to run on before
                // they are measured.
                game.Step(2);
                Overlaps(includeOffScreen: false, $"at {scroll.Progress}");
            }
        }

        Assert.Empty(overlaps);

        // Compares the visible parts of all pins at the current position and adds the collisions
        // to the shared set. Pins off the screen count only in the check at home, since while
        // scrolling nobody sees them.
        void Overlaps(bool includeOffScreen, string where)
        {
            var parts = game.FindAll("CityMapBubble").SelectMany(pin => ((string[])["bg", "OwnBg", "up", "reward"]).Select(pin.At)
                .Where(part => part.ActiveInScene).Select(part => (Pin: pin.Parent!.Name, Area: Area(part))))
                .Where(part => includeOffScreen || part.Area.Overlaps(screen)).ToList();
            foreach ((string pin, Rect area) in parts)
            {
                foreach ((string other, Rect otherArea) in parts)
                {
                    // The ordered comparison of names takes each pair once and skips parts of one
                    // and the same pin, whose names are equal. Several parts of two pins that
                    // touch at one place give the same text, which the set keeps once.
                    if (string.CompareOrdinal(pin, other) < 0 && area.Overlaps(otherArea)) overlaps.Add($"{pin} and {other} {where}");
                }
            }
        }
    }

    // A pin stands on its building's roof: it may slide down from under the top bar only as far as its building reaches.
    [GameFact]
    public void A_pin_goes_with_its_building_under_the_top_bar_and_hides_once_the_building_is_under_it()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30));
        // Index 4 opens five districts, which brings the pins of all their buildings into play.
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        ScrollView scroll = game.OpenMap().Find("MapRect").At<ScrollView>();
        float bar = Display.Height - UIManager.GetView<UIHostView>()!.At("Content/Top").Rect.Height;
        var strays = new HashSet<string>();
        (bool slid, bool hid) = (false, false);

        for (int down = 0; down <= 100; down++)
        {
            // The sweep runs down the middle of the map in hundredths, finer than the check for
            // overlaps, because what matters here is the moment at which a roof passes the bar's
            // edge.
            scroll.Progress = new Vector2(0.5f, down / 100f);
            game.Step(2);
            // Those out of sight too: the driver finds only what shows.
            Node[] pins = [.. UIManager.GetView<UICityMapView>()!.cityBubble.Select(pin => pin.Root).Where(pin => pin.ActiveInScene)];
            // Collected before the loop, so that each hidden pin is compared with all the shown
            // ones and not only with those already visited.
            Rect[] shownParts = [.. pins.Where(IsShown).SelectMany(PartsOf)];
            foreach (Node pin in pins)
            {
                // A pin draws one of two backgrounds. The active one gives its outline, whose
                // lower edge is the tip.
                Rect area = Area(pin.At(pin.At("bg").ActiveInScene ? "bg" : "OwnBg"));
                // The roof is the building's anchor for its pin and the foot is the building's own
                // origin. Between these two the tip may slide.
                float roof = UICanvas.ScreenPointOf(pin.Parent!.At("UIPos"), Vector2.Zero).Y;
                float foot = UICanvas.ScreenPointOf(pin.Parent!, Vector2.Zero).Y;
                FadeGroup? fade = pin.Get<FadeGroup>();
                string where = $"{pin.Parent!.Name} at {down}";
                if (fade is { Alpha: 0, TakesHits: true }) strays.Add($"{where}: hidden, it takes taps");
                if (!IsShown(pin))
                {
                    // Notes that the case occurred: the roof is behind the bar, yet not above the
                    // screen, and the pin is hidden.
                    hid |= roof > bar && roof < Display.Height;
                    // Where its building and the whole of it show below the bar, only another pin that it gives way to hides it.
                    bool isInSight = area.X >= 0 && area.Right <= Display.Width && area.Y >= 0 && area.Top <= bar && roof <= bar;
                    // A hidden pin with room to show is excused only if one of its parts would
                    // touch a pin that does show.
                    if (isInSight && !PartsOf(pin).Any(part => shownParts.Any(part.Overlaps)))
                        strays.Add($"{where}: hidden at {area} with its building in sight");
                    continue;
                }

                // A pin wholly above or below the screen is out of sight, so the rules of position
                // do not apply to it.
                if (area.Y >= Display.Height || area.Top <= 0) continue;
                if (area.Top > bar + 0.5f) strays.Add($"{where}: under the top bar at {area}");
                if (area.Y < foot - 0.5f) strays.Add($"{where}: its tip {area.Y} is below its building's foot {foot}");
                // A tip more than 1 below the roof means that the pin left its home and slid over
                // its building.
                slid |= area.Y < roof - 1;
            }
        }

        Assert.Empty(strays);
        Assert.True(slid, "no pin slid from under the bar over its building");
        Assert.True(hid, "no pin hid under the bar");

        // A pin without a fade group has nothing that could hide it and counts as shown.
        static bool IsShown(Node pin) => pin.Get<FadeGroup>() is null or { Alpha: > 0 };

        static IEnumerable<Rect> PartsOf(Node pin) =>
            ((string[])["bg", "OwnBg", "up", "reward"]).Select(pin.At).Where(part => part.ActiveInScene).Select(Area);
    }

    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void A_locked_districts_requirement_reads_on_one_line_for_every_rank(string language)
    {
        // Set before the game starts, so that it starts in this language.
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower().OpenMap();
        Label need = game.Find("district_2/Lock/Sign/Locking/StarValue").At<Label>();

        foreach (tPropertyLv level in Table<tPropertyLv>.TableValues)
        {
            // Writes the text for each rank into the real label, with the game's own format and
            // words, which checks all ranks without having to reach any of them in play.
            need.Text = LanguageUtility.Format(SceneTexts.RegionNeeds, LanguageUtility.ToWords(level.lv_name));
            Assert.True(need.PreferredWidth <= need.Node.Rect.Area.Width, $"\"{need.Text}\" needs {need.PreferredWidth} of {need.Node.Rect.Area.Width}");
        }
    }

    /// <summary>
    /// A node's rectangle in screen pixels, from its two opposite corners. Use it for taps and for
    /// comparisons with the display; Rect.WorldArea, used elsewhere here, is in world units, and
    /// the two should not be mixed in one comparison.
    /// </summary>
    private static Rect Area(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));

    [GameFact]
    public void A_great_building_of_one_level_stands_once_built_and_an_other_building_is_sold_only_with_its_stars()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(12).Hold(ItemId.Cash, 90_000_000));
        // The rows are the live table entries, so the changes below alter what the game itself
        // reads. Building names have to be unique, or the dictionary would throw.
        var rows = Table<tProperty>.TableValues.ToDictionary(row => row.mode_name);
        tProperty lighthouse = rows["landmark_lighthouse"];
        (lighthouse.unlock_require, lighthouse.power_improve) = ([lighthouse.unlock_require[0]], [lighthouse.power_improve[0]]);
        var map = GamePlayer.GetModel<CityMapModel>();
        map.CityMapData.SetAreaIndex(4);
        map.SetBuildingState(lighthouse.id, BuildingData.Owned);
        // Level 1 is now also the last level, because the landmark's table was cut to a single
        // entry above.
        map.SetBuildingLv(lighthouse.id, 1);
        (rows["carshop_corner"].type, rows["carshop_corner"].levelNeed) = (BuildingKind.Other, 30);

        // At its highest level the card shows Max, and Buy must be gone and not merely grey.
        game.OpenMap().Expect("landmark_lighthouse/model").TapBuilding("landmark_lighthouse").Expect("bottom/Max");
        Assert.False(game.IsVisible(Buy));
        game.CloseBuildingCard().Expect("landmark_lighthouse/model").TapBuilding("carshop_corner");
        Assert.False(IsUsable(game, Buy));
        // 12 stars and 18 more make exactly the 30 asked for. Cash was plentiful all along, so the
        // stars alone decide.
        game.CloseBuildingCard().Give(ItemId.Star, 18).DismissPopups().TapBuilding("carshop_corner");
        Assert.True(IsUsable(game, Buy));
    }

    // A hurried triple tap buys once, and the Upgrade that takes Buy's place asks for its price only once it has been on show.
    [GameTheory]
    [InlineData(3, 0.08)]
    [InlineData(2, 0.2)]
    public void A_quick_triple_tap_on_a_landmarks_Buy_pays_for_one_level_only(int taps, double gap)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(12).Hold(ItemId.Cash, 90_000_000)).OpenMap();
        // Both are read before the taps: once the landmark is bought, Price gives the cost of the
        // next level.
        uint price = Building(ClockTower).Price, cash = BagController.GetCashNum();

        game.TapBuilding("landmark_clock").TapQuickly(Buy, taps, gap).Settle().Expect($"{Buy}/verb", "Upgrade");
        // One level and one payment, compared together: a second tap that got through would show
        // as level 2 or as too little cash.
        Assert.Equal((1, cash - price), (Building(ClockTower).buildingLv, BagController.GetCashNum()));

        // Read after the purchase, so this is the price of the upgrade. The single tap that
        // follows shows that the guard against hurried taps does not block a deliberate one.
        uint upgrade = Building(ClockTower).Price;
        game.Tap(Buy).Settle();
        Assert.Equal((2, cash - price - upgrade), (Building(ClockTower).buildingLv, BagController.GetCashNum()));
    }

    [GameFact]
    public void A_cash_building_pays_after_two_minutes_and_after_an_absence()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(12).Hold(ItemId.Cash, 200_000)).OpenMap();
        game.TapBuilding("landmark_clock").Tap(Buy).Expect($"{Buy}/verb", "Upgrade").CloseBuildingCard().Expect("landmark_clock/model");
        // The open map shows each payout on the pin as it lands, from the first one on.
        foreach (int payouts in new[] { 1, 2 })
        {
            // The first wait is a second longer, which puts the checks just past the two-minute
            // marks, at 121 and 241 seconds. The number on the pin must then be one payout and two
            // payouts.
            game.Wait(payouts == 1 ? 121 : 120).Expect($"{Reward}/rewardNum", ((uint)(payouts * Building(ClockTower).EffectValue)).ToDisplayString());
        }

        game.Tap("BtnReturn").AwaitCurtain().DismissPopups().OpenMap();
        Collect(game);

        // The callback receives the driver of the game as it is after an hour away, so the
        // collection inside it must use that one and not the outer driver.
        game.Away(3600, again => Collect(again.InTower().Wait(3).DismissPopups().OpenMap()));

        static void Collect(Driver game)
        {
            (uint stored, uint before) = (Building(ClockTower).cash, BagController.GetCashNum());
            // The exact sum depends on the time spent, so it is only bounded: at least one payout,
            // at most what the building can store.
            Assert.InRange(stored, (uint)Building(ClockTower).EffectValue, Building(ClockTower).MaxCash);
            game.Tap(Reward).Gone(Reward, 1);
            // Collecting moves the whole sum: the building is left with nothing and the bag has
            // gained exactly what was stored.
            Assert.Equal((0u, before + stored), (Building(ClockTower).cash, BagController.GetCashNum()));
        }
    }

    [GameFact]
    public void The_City_button_shows_its_dot_once_a_landmark_is_full_and_loses_it_when_the_cash_is_collected()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(1).Hold(ItemId.Cash, 1000));
        var map = GamePlayer.GetModel<CityMapModel>();
        map.SetBuildingState(ClockTower, BuildingData.Owned);
        map.SetBuildingLv(ClockTower, 1);
        // Shrinks the store to two payouts, so that it is half full after the first one and full
        // after the second, within about four minutes of game time.
        Building(ClockTower).buildingConfig.earn_max[0] = 2 * Building(ClockTower).EffectValue;
        GreatBuildingController.CashEarnTimer();

        // Cash that waits below the building's store shows on the map only; a full store calls the player.
        Assert.False(HasDot(game.Wait(121)));
        // 241 seconds in all, the second payout: the store has reached its limit and the dot must
        // show.
        Assert.True(HasDot(game.Wait(120)));
        game.OpenMap().Tap(Reward).Gone(Reward, 1).Tap("BtnReturn").AwaitCurtain().DismissPopups().Step();
        Assert.False(HasDot(game));

        // The dot is drawn by an image that is switched on and off, so the test reads that switch.
        // The answer is also false while the button itself is not on show.
        static bool HasDot(Driver game) => game.IsVisible("Menu/BtnMap") && game.Find("Menu/BtnMap/RedPoint").At<Image>().Enabled;
    }

    [GameFact]
    public void On_arrival_in_each_new_tower_the_camera_shows_the_floor_of_its_first_room_to_build()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000));
        for (int number = 2; number <= 5; number++)
        {
            game.DismissPopups().OpenMap();
            game.UnlockDistrict(number).TapBuilding($"tower_{number}").Tap(Buy).Tap("bottom/BtnMove").AwaitCurtain().InTower();
            // Three things must hold together within the limit of 20: a room is left to build, the
            // camera is on that room's floor, and it has stopped moving. Measuring earlier would
            // catch it on its way.
            game.DismissPopups().Until(() => FloorController.FirstRoomToBuild() is { } first
                && FloorModel.FloorNum == first.RoomData.RoomConfig().floor_belong
                && !FloorController.IsCameraMove, 20);

            RoomEntity room = FloorController.FirstRoomToBuild()!;
            Assert.True(Camera.Main!.VisibleArea.Contains(room.tobuildTrans.Position.XY()), $"tower {number}: {room.RoomData.RoomName}");

            // Once the camera rests there, a hand points at that room's Build until the next touch.
            Node hand = game.Until("UIWeakHandTip/E_G_Hand", 3).Find("UIWeakHandTip/E_G_Hand");
            // The centre of the hand's rectangle is taken as the point it shows.
            Vector2 tip = UICanvas.ScreenPointOf(hand, hand.Rect.Area.Centre);
            Assert.True(Area(room.tobuildTrans).Contains(tip), $"tower {number}: the hand at {tip} is off {Area(room.tobuildTrans)}");
            game.Tap(room.tobuildTrans).Gone("UIWeakHandTip/E_G_Hand", 0.1).Expect("UINewRoomView");
            // Leaves the card without building, so the room stays unbuilt and the loop goes on to
            // the next tower.
            ControllerManager.ExitSystem(SystemEntry.SystemEntry_NewRoom);
            game.Gone("UINewRoomView");
        }
    }

    /// <summary>
    /// The hand that leads into the new tower goes at the next touch. Until the player builds there it comes back on the same Build: after
    /// the claim of the move task, which the strip offers as the tower opens, and after a restart, which opens on the lowest floor. A tap
    /// on that Build opens the card that a tap on any Build opens, and the hand comes back once that card is closed unbuilt.
    /// </summary>
    [GameFact]
    public void The_hand_into_a_new_tower_comes_back_after_a_claim_and_a_restart_until_the_player_builds_there()
    {
        const string Hand = "UIWeakHandTip/E_G_Hand";
        // Key of a row in the task table; its reward is read from there further down.
        const int MoveToSecondTower = 390;
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000).Fill());
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        // Put first in the main line, which makes it the task that the strip offers.
        tasks.allTask[TaskLine.Main].Insert(0, tasks.CreatTask(MoveToSecondTower)!);
        game.DismissPopups().OpenMap().UnlockDistrict(2).TapBuilding("tower_2").Tap(Buy).Tap("bottom/BtnMove").AwaitCurtain().InTower();
        RoomEntity room = HandOnFirstBuild(game.DismissPopups());

        uint cash = BagController.GetCashNum();
        game.Expect("BtnTask/TransMainTask", "Claim").Tap("BtnTask/TransMainTask").Gone(Hand, 0.1).Settle();
        Assert.Equal(cash + (uint)Table<tTask>.Get(MoveToSecondTower).reward, BagController.GetCashNum());
        // The very same room object as before the claim: the hand has come back to its Build and
        // not moved to another.
        Assert.Same(room, HandOnFirstBuild(game));

        game.Away(5, again =>
        {
            // Found again after the restart, because the room held from before belongs to the
            // earlier run.
            RoomEntity first = HandOnFirstBuild(again.InTower().DismissPopups());
            again.Tap(first.tobuildTrans).Until("UINewRoomView").Settle();
            Assert.False(again.IsVisible(Hand));

            // Closed unbuilt, the card gives the Build its hand back.
            again.Tap("UINewRoomView/Content/BtnCross").Gone("UINewRoomView");
            Assert.Same(first, HandOnFirstBuild(again));
            again.Away(5, built =>
            {
                HandOnFirstBuild(built.InTower().DismissPopups());
                built.Tap(FloorController.FirstRoomToBuild()!.tobuildTrans).Until("UINewRoomView").Tap("UINewRoomView/Content/BtnBuild");
                // After the room is built, one more restart and a wait of 8 leave the hand time to
                // appear, and it must not. The restarts are nested, so each step runs on the state
                // that the one before it left.
                built.Gone("UINewRoomView").Away(5, later => Assert.False(later.InTower().DismissPopups().Wait(8).IsVisible(Hand)));
            });
        });

        // Waits until the camera rests on the floor of the first unbuilt room, then for the hand,
        // and checks that the hand points inside that room's Build. Returns the room, so callers
        // can compare it between visits.
        RoomEntity HandOnFirstBuild(Driver game)
        {
            game.Until(() => FloorController.FirstRoomToBuild() is { } first
                && FloorModel.FloorNum == first.RoomData.RoomConfig().floor_belong && !FloorController.IsCameraMove, 20);
            RoomEntity first = FloorController.FirstRoomToBuild()!;
            Vector2 tip = TipOf(game.Until(Hand, 5).Find(Hand));
            Assert.True(Area(first.tobuildTrans).Contains(tip), $"the hand at {tip} is off {Area(first.tobuildTrans)}");
            return first;
        }

        static Vector2 TipOf(Node hand) => UICanvas.ScreenPointOf(hand, hand.Rect.Area.Centre);
    }

    [GameTheory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_tower_in_an_open_district_keeps_its_pin_clear_of_the_next_districts_clouds(int openDistricts)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000)).OpenMap();
        for (int number = 2; number <= openDistricts; number++) game.UnlockDistrict(number);
        game.TapBuilding($"tower_{openDistricts}").CloseBuildingCard().Wait(1);

        // Measured after the card has closed and the map has come to rest, on screen like the
        // clouds below.
        Rect pin = Area(game.Find($"tower_{openDistricts}/CityMapBubble/bg"));
        Node clouds = game.Find($"district_{openDistricts + 1}/Lock/Clouds");
        // Clouds are checked one by one, since a box around all of them would also cover gaps
        // where a pin may stand.
        Assert.Empty(clouds.Children.Where(cloud => Area(cloud).Overlaps(pin)).Select(cloud => cloud.Name));
    }

    [GameFact]
    public void Each_tower_is_bought_in_turn_and_tenants_and_managers_move_along()
    {
        const uint RentManager = 201101;
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000).Fill().At(10));
        game.Recruit(RentManager).Wait(5);
        // Rent and staff are measured before the first move and must be the same after each of the
        // four.
        float rent = Floor.BuildingRent;
        int employees = Employees();
        for (int number = 2; number <= 5; number++)
        {
            game.DismissPopups().OpenMap();
            // A tower left behind has no pin any more: in the round for tower 4 the player lives
            // in tower_3, and tower_2 must show none.
            Assert.False(game.IsVisible($"tower_{number - 2}/CityMapBubble"));
            game.UnlockDistrict(number).TapBuilding($"tower_{number}").Tap(Buy).Tap("bottom/BtnMove").AwaitCurtain().InTower().Wait(3);

            // Tower ids are 101200 plus the tower's number, so tower 3 is 101203.
            Assert.Equal(101200u + (uint)number, Floor.Data.BuildingId);
            Assert.Equal(rent, Floor.BuildingRent);
            Assert.Equal(employees, Employees());
            // Exactly one: the manager must neither be lost in the move nor arrive twice.
            Assert.Single(PersonManager.GetList().OfType<EntityPE>(), manager => manager.Info.Id == RentManager);
        }

        game.DismissPopups().Arrange(tower => tower.Fill().At(11));
        // Left as a query on purpose: it runs anew each time the wait below asks, so it follows
        // employees as they start work. Turned into a list here, it would stay at the first
        // answer.
        var working = PersonManager.GetList().OfType<EntityEmployee>().Where(employee => employee.HasFlag(EntityFlag.work));
        // Done when the floors with somebody at work are as many as the tower has, which means
        // that no floor is without staff.
        game.Until(() => working.DistinctBy(employee => employee.FloorBelong).Count() == FloorModel.FloorTotal);

        static int Employees() => PersonManager.GetList().OfType<EntityEmployee>().Count();
    }

    [GameFact]
    public void A_Buy_out_of_reach_takes_no_tap_and_turns_usable_when_the_cash_comes_while_the_card_is_open()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(9).Hold(ItemId.Cash, 0));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        // The tap on the covered Buy must do nothing at all: no purchase, and no window about
        // missing currency either.
        game.OpenMap().TapBuilding("landmark_lighthouse").Expect($"{Buy}/Cover").Tap(Buy).Settle();
        Assert.False(Building(101502).IsOwned);
        Assert.False(game.IsVisible("UICurrencyLackView"));

        // Cash that comes in while the card is open makes its Buy usable there and then.
        game.Give(ItemId.Cash, Building(101502).Price).Gone($"{Buy}/Cover", 1);
    }

    [GameFact]
    public void A_cards_rank_line_and_its_Go_follow_the_rank_as_it_rises_while_the_card_is_open()
    {
        const string Rank = "unLock_info/Needs";
        // One star below the building's own need, so the single star given later reaches it
        // exactly while the card is open.
        Driver game = Driver.StartInTower(tower => tower.Stars((uint)Building(101401).buildingConfig.levelNeed - 1));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(2);
        game.OpenMap().TapBuilding("carshop_corner").Expect(Rank, "^Needs$");
        Assert.False(IsUsable(game, "bottom/BtnGo"));

        game.Give(ItemId.Star, 1).Expect(Rank, "^Rank reached$");
        Assert.True(IsUsable(game, "bottom/BtnGo"));
    }

    /// <summary>
    /// The move task's own Go opens the map centred on the tower, with the hand on the Unlock of a district still locked, and then
    /// on the tower's pin. The map button opens the map as it always does, on no task and with no hand of the task's.
    /// </summary>
    [GameTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_move_task_centres_the_map_on_its_tower_and_points_at_it_through_its_districts_Unlock(bool byMapButton, bool isLocked)
    {
        const int MoveToSecondTower = 390;
        Driver game = Driver.StartInTower(tower => tower.Stars((uint)Table<tRegion>.At(1)!.levelNeed));
        // Index 0 leaves district 2 locked and index 1 has it open already, with stars enough for
        // it in both cases.
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(isLocked ? 0u : 1u);
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        tasks.allTask[TaskLine.Main].Insert(0, tasks.CreatTask(MoveToSecondTower)!);
        if (byMapButton) game.DismissPopups().OpenMap();
        else HostController.JumpToCityMap(MoveToSecondTower);
        game.Until("UICityMapView").AwaitCurtain().Wait(0.5);

        if (byMapButton)
        {
            // The holder of the hands is there in any case; what must be missing is an active hand
            // in it.
            Assert.DoesNotContain(game.Find("UIWeakHandTip").Children, child => child.Active);
            return;
        }

        if (isLocked)
        {
            // The hand stands beside what it points at, so a distance of up to 80 from the button
            // is accepted. The tap then goes to the hand's own position, to show that it leads
            // where it points.
            Assert.InRange(Vector2.Distance(Hand(game), game.Find("district_2/Lock/Sign/BtnUnlock").Position.XY()), 0, 80);
            TapHand(game).Wait(0.5);
        }

        // (360, 640) is the middle of a screen of 720 by 1280; the tower's anchor must lie there
        // to within 1.
        Assert.InRange(Vector2.Distance(game.Find("tower_2/UIPos").Position.XY(), new(360, 640)), 0, 1);
        TapHand(game).Until("building_name", 1).Expect("building_name", "Seagull Plaza");
    }

    /// <summary>
    /// Every later move leads as the first one does: the strip names the tower and counts to one, and its tap opens the map on the
    /// tower with the hand on its district's Unlock, then on the tower's pin.
    /// </summary>
    [GameTheory]
    [InlineData(690u, 3)]
    [InlineData(990u, 4)]
    [InlineData(1270u, 5)]
    public void A_later_move_task_names_its_tower_and_its_strip_leads_through_the_districts_Unlock_to_the_towers_pin(uint moveTask, int number)
    {
        Driver game = Driver.StartInTower(tower =>
            tower.Stars((uint)Table<tRegion>.At(number - 1)!.levelNeed).Hold(ItemId.Cash, 90_000_000).MoveTo(number - 1));
        // Tower ids are 101200 plus the number. The name expected on the strip and on the card
        // comes from this row, not from a text written in the test.
        tProperty target = Table<tProperty>.Get(101200u + (uint)number);
        // Number less 2 leaves the tower's own district as the next to open: for tower 3 the index
        // is 1, so two districts are open and the third is locked.
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex((uint)number - 2);
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        tasks.allTask[TaskLine.Main].Insert(0, tasks.CreatTask(moveTask)!);
        // The task was put into the list directly, so the event is sent by hand to let the
        // listeners know of the change.
        EventEmitter.Emit(EventCollection.taskModelChangeEvent);

        string name = LanguageUtility.ToWords(target.name);
        // The text is a pattern, so the brackets of the counter are escaped, and the anchors rule
        // out any words before or after.
        game.DismissPopups().Expect("BtnTask/TransMainTask/TxTaskDesc", $@"^Move to {name}\(0/1\)$");
        game.Tap("BtnTask/TransMainTask").Until("UICityMapView", 5).AwaitCurtain().Wait(0.5);
        Assert.InRange(Vector2.Distance(Hand(game), game.Find($"district_{number}/Lock/Sign/BtnUnlock").Position.XY()), 0, 80);

        TapHand(game).Wait(0.5);
        Assert.InRange(Vector2.Distance(game.Find($"tower_{number}/UIPos").Position.XY(), new(360, 640)), 0, 1);
        TapHand(game).Until("building_name", 1).Expect("building_name", $"^{name}$");
    }

    /// <summary>
    /// The map opened from the next tower's preview shows that tower's district: its Unlock button while it is still to open, its
    /// tower's pin once it is open. Back home, the map button shows the map where the player left it, as before.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_opened_from_a_towers_preview_shows_that_towers_district(bool isOpen)
    {
        const string OwnPin = "tower_1/CityMapBubble";
        Driver game = Driver.StartInTower(tower =>
            tower.Stars((uint)Table<tRegion>.At(1)!.levelNeed).FinishTasks(tGlobal.Value(GlobalId.HelicopterTask)).At(10));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(isOpen ? 1u : 0u);
        // Moves the map to a place of the player's choosing and notes where the pin of the own
        // tower then stands. The visit to the preview in between must not change this.
        game.DismissPopups().OpenMap().DragMapTo("landmark_clock/CityMapBubble").Wait(0.5);
        Vector2 left = Area(game.Find(OwnPin)).Centre;
        game.Tap("BtnReturn").AwaitCurtain().InTower().DismissPopups();

        game.LookAt("Helicopter").Tap("Helicopter/Click").Until("UIVirtualSceneView").AwaitCurtain();
        game.Tap("UIVirtualSceneView/BtnMap").Until("UICityMapView").AwaitCurtain().Wait(0.5);

        // Not only at an edge of the screen, where a locked district's sign slides to: the district itself is in view.
        string previewed = isOpen ? "tower_2/CityMapBubble/bg" : "district_2/Lock/Sign/BtnUnlock";
        AssertInSight(previewed);
        // The middle half of a screen 1280 high, from a quarter to three quarters. A sign held at
        // an edge would be fully visible and still fail here.
        Assert.InRange(Area(game.Find(previewed)).Centre.Y, 320, 960);

        game.Tap("UIVirtualSceneView/BtnHost").InTower().DismissPopups().OpenMap().Wait(0.5);
        // Back on the map from the main screen, the own tower's pin stands where it stood, so the
        // detour has not overwritten the place that was left.
        Assert.InRange(Vector2.Distance(Area(game.Find(OwnPin)).Centre, left), 0, 1);

        // In sight means whole: both opposite corners must lie on the screen. The "is var" parts
        // are true by nature and only name the values; the path is checked first, so a hidden node
        // is not measured.
        bool InSight(string path) => game.IsVisible(path) && new Rect(0, 0, 720, 1280) is var screen
            && Area(game.Find(path)) is var area && screen.Contains(area.Min) && screen.Contains(area.Max);

        void AssertInSight(string path) => Assert.True(InSight(path), $"{path} is out of sight at {Area(game.Find(path))}");
    }

    /// <summary>
    /// Over a tower's preview the main screen is closed, so the map carries the counters of what is held, and they follow a payment;
    /// opened from the main screen, it leaves them to the main screen's top bar.
    /// </summary>
    [GameFact]
    public void The_map_opened_from_a_towers_preview_shows_the_cash_and_diamonds_held_and_follows_a_payment()
    {
        Driver game = Driver.StartInTower(tower =>
            tower.Stars((uint)Table<tRegion>.At(1)!.levelNeed).FinishTasks(tGlobal.Value(GlobalId.HelicopterTask)));
        game.DismissPopups().OpenMap().Wait(0.5);
        Assert.False(game.IsVisible("UICityMapView/Means"));
        game.Tap("BtnReturn").AwaitCurtain().InTower().DismissPopups();

        game.LookAt("Helicopter").Tap("Helicopter/Click").Until("UIVirtualSceneView").AwaitCurtain();
        game.Tap("UIVirtualSceneView/BtnMap").Until("UICityMapView").AwaitCurtain().Wait(0.5);
        Assert.False(game.IsVisible("UIHostView"));
        // Builds an anchored pattern for a count as the counters write it, with separators. The
        // escape keeps any sign in it from being read as part of the pattern.
        string Held(uint count) => $"^{System.Text.RegularExpressions.Regex.Escape(BagController.SeparateNumberWithComma(count))}$";
        game.Expect("Means/CashBg/Cash/TmpCash", Held(BagController.GetCashNum()));
        game.Expect("Means/DiamondBg/Diamond/TmpDiamond", Held(BagController.GetDiamondNum()));

        // A negative gift stands for a payment. The expected text is built after it, from the new
        // holdings, so the counter has to have followed.
        game.Give(ItemId.Cash, -1234).Wait(0.5).Expect("Means/CashBg/Cash/TmpCash", Held(BagController.GetCashNum()));
    }

    /// <summary>
    /// Exactly one hand may be active: with none or with two, Single throws and the test fails
    /// here.
    /// </summary>
    private static Vector2 Hand(Driver game) => game.Find("UIWeakHandTip").Children.Single(child => child.Active).Position.XY();

    /// <summary>
    /// Taps where the hand is and not the button it should point at, so a hand in the wrong place
    /// makes the following step fail.
    /// </summary>
    private static Driver TapHand(Driver game)
    {
        Vector2 hand = Hand(game);
        return game.Tap(hand.X, hand.Y);
    }
}
