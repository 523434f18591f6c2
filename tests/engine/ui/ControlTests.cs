/*
 * Drives a text field, dropdown, slider and image the way a player would. Each test builds its
 * scene from text with Show, feeds input, then compares the control's state with the values its
 * event reported. InputFeed input takes effect at the next Sandbox.Step.
 */
using static Wexo.Tests.TestScreen;

namespace Wexo.Tests;

public class ControlTests
{
    [GameFact]
    public void A_field_takes_typing_and_an_input_method_only_while_it_has_the_focus()
    {
        TextField field = Show("Name: { style: field, +TextField: { maxLength: 4 } }").At<TextField>("Name");
        List<string> values = [];
        field.ValueChanged += values.Add;
        InputFeed.Text("lost");
        Sandbox.Step(1);

        Tap(field.Node.Middle());
        // The line break is dropped, and one Backspace removes the whole emoji, though it is two
        // UTF-16 units. Left then puts the composition before the "a", in the label but not in
        // Text.
        InputFeed.Text("a\n😀");
        InputFeed.KeyDown(Key.Backspace);
        InputFeed.KeyDown(Key.Left);
        InputFeed.Composition("chen");
        Sandbox.Step(1);
        Assert.Equal(("a", "chena"), (field.Text, field.Label!.Text));
        Assert.NotNull(Input.TextCaret);

        // One character is already in, so maxLength 4 lets in three of these four.
        InputFeed.Text("陈大文字");
        Sandbox.Step(1);
        Tap(Vector2.One);
        Assert.Equal(["a😀", "a", "陈大文a"], values);
        Assert.Equal((false, null, false), (field.IsFocused, Input.TextCaret, field.Placeholder!.Active));
    }

    [GameFact]
    public void A_dropdown_opens_over_its_neighbours_and_closes_on_a_choice_or_a_tap_outside()
    {
        Dropdown list = Show("""
            Language: { style: dropdown, +Dropdown: { options: [One, Two] } }
            Neighbour: { style: panel, at: [0, -240], size: 400 }
            """).At<Dropdown>("Language");
        List<int> chosen = [];
        list.ValueChanged += chosen.Add;

        Tap(list.Node.Middle());
        Tap(Vector2.One);
        Assert.False(list.IsOpen);
        Tap(list.Node.Middle());
        // Rows count from 0, so Item1 is "Two" and is reported as 1.
        Tap(list.Node.At("List/Rows/Item1").Middle());

        Assert.Equal([1], chosen);
        Assert.Equal(("Two", false), (list.Caption!.Text, list.IsOpen));
    }

    [GameFact]
    public void A_slider_follows_the_pointer_and_stays_within_its_range()
    {
        Slider slider = Show("Volume: { style: slider, size: [200, 48], +Slider: { value: 8, max: 10 } }").At<Slider>("Volume");
        Assert.Equal(0.8f, slider.Fill!.FillAmount);

        // The value follows the pointer's place, not its travel from 8: 100 - 50 = 50 along a
        // track of 200 gives 50 / 200 * 10 = 2.5.
        Drag(slider.Node.Middle(), new Vector2(-50, 0));
        Assert.Equal(2.5f, slider.Value);

        foreach ((float given, float shown) in new[] { (float.PositiveInfinity, 1f), (float.NaN, 0), (-3, 0) })
        {
            slider.Value = given;
            Assert.Equal(shown, slider.Fill.FillAmount);
        }
    }

    [GameFact]
    public void Native_size_stays_inside_the_largest_size()
    {
        // The zero sets no limit on the width, which shrinks along with the height to 60.
        Image icon = Show("Icon: { image: Skin/rays, +Image: { maxSize: [0, 60] } }").At<Image>("Icon");

        icon.SetNativeSize();

        Assert.Equal(new Vector2(60), icon.Rect.Size);
    }
}
