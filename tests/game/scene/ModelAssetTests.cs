/*
 * Tests the furniture and vehicle nodes and the atlas sprites that are looked up by name. A
 * furniture name joins a kind, a level and a side, and Find gives null when one of them does not
 * exist. The seating test compares heights at the feet of the pieces.
 */
namespace Wexo.Tests;

public class ModelAssetTests
{
    [GameTheory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void A_worker_sits_before_the_chair_and_behind_the_desk(string set, int looksTowards)
    {
        var desk = Assets.Load<Node>($"Model/furniture/103101_2_{set}.prefab").Instantiate();
        // Away from the origin, the checks hold only if the parts move with the desk.
        desk.Position = new Vector3(40, -7, 0);
        var seat = desk.At("workPos").Position;

        // A lower foot stands further in front, so the seat must lie above the desk's foot and
        // below the chair's, by 0.05 at least.
        Assert.InRange(seat.Y, FootOf(desk.At("model/desk")) + 0.05f, FootOf(desk.At("model/chair")) - 0.05f);
        Assert.Equal(looksTowards, Math.Sign(desk.At("face").Position.X - seat.X));
        Assert.Single(desk.At("staffEventPos").Children);
    }

    [GameFact]
    public void A_place_has_tagged_seats_whose_first_child_is_their_face_and_no_work_position()
    {
        var table = Assets.Load<Node>("Model/furniture/103109_1_left");
        var stall = Assets.Load<Node>("Model/furniture/103106_1_right");

        Assert.Equal(4, table.Children.Count(child => child.Tag == FurnitureRule.SeatTag));
        Assert.Null(table.Find("workPos"));
        // The order of the children is part of the rule: the face comes first.
        Assert.Equal(["face", "forcePos"], stall.At("seat").Children.Select(child => child.Name));
    }

    [GameFact]
    public void Only_what_the_catalogue_holds_is_an_asset()
    {
        // Each name is wrong in one part: level 0 or 7, side up, kind 999 or 0, or no side.
        string[] missing = ["103101_0_left", "103101_7_left", "103101_1_up", "999_1_left", "0_1_left", "103101_1"];
        Assert.All(missing, name => Assert.Null(Assets.Find<Node>($"Model/furniture/{name}")));
        Assert.Null(Assets.Find<Node>("Model/vehicle/desk"));
    }

    [GameFact]
    public void The_atlases_hold_furniture_icons_and_the_views_of_a_car()
    {
        string[] sprites = ["RoomInfo/furniture_103101_6", "RoomInfo/furniture_103101_lock", "Scene_vehicle/car_limo_1"];
        Assert.All(sprites, name => Assert.NotNull(Sprite.Find(name)));
        Assert.Same(Sprite.Find("Scene_vehicle/car_limo"), Assets.Load<Node>("Model/vehicle/car_limo").At<WorldSprite>("Node").Sprite);
    }

    private static float FootOf(Node piece) => piece.Position.Y + piece.At<WorldSprite>().FootOffset;
}
