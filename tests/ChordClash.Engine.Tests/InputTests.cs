/*
 * Feeds presses to World.Input and checks what the following steps make of them. Input goes in
 * first, then Step runs the frame, in which readers made by Watch add to _seen and a control's
 * probe writes to the journal.
 */
namespace ChordClash.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(100, 260);

    private readonly List<string> _seen = [];

    [Fact]
    public void APressBetweenTwoStepsIsSeenByEveryReaderForExactlyOneStep()
    {
        Watch(() => Input.WentDown("PUNCH"));
        Watch(() => Input.WentDown("PUNCH"));
        World.Input.SetButton("PUNCH", true);
        World.Input.SetButton("PUNCH", false);
        Step(2);

        Assert.Equal(["True", "True", "False", "False"], _seen);
    }

    [Fact]
    public void AHeldFingerPressesNothingInTheNextScene()
    {
        Content.AddScene("pad", scene => scene.Add(OnCanvas(new OnScreenButton("PUNCH") { Size = new Vector2(40) })));
        World.LoadScene("pad");
        Step(2);
        World.Input.PressPointer(1, Middle);
        Assert.Equal("control.pointer", Step(only: "pointer"));
        Assert.True(TouchControls.IsHeld("PUNCH"));

        // Pointer 1 is never lifted, so pressing it again after the reload is no new press, and
        // the new button neither gets its callback nor holds PUNCH.
        World.LoadScene("pad");
        Step(2);
        World.Input.PressPointer(1, Middle);
        Assert.Equal("", Step(only: "pointer"));
        Assert.False(TouchControls.IsHeld("PUNCH"));
    }

    [Fact]
    public void TheStickKeepsItsFingerAndLetsGoWhenHidden()
    {
        var canvas = Place(OnCanvas(new OnScreenStick("AXIS") { Size = new Vector2(40), Reach = 20 }));
        Watch(() => TouchControls.Stick("AXIS"));
        // Ten pixels of a reach of 20 read as 0.5 and the one pixel across as 0; the far press
        // stops at 1 on each axis, its y sign turned.
        World.Input.PressPointer(1, Middle + new Vector2(10, 1));
        Step();
        World.Input.PressPointer(1, Middle + new Vector2(-300, -300));
        Step();
        canvas.Active = false;
        Step();

        Assert.Equal(["<0.5, 0>", "<-1, 1>", "<0, 0>"], _seen);
    }

    private SceneObject OnCanvas(PointerArea control)
    {
        var placed = Probed("control", control);
        // Pointer y and canvas y run opposite ways, so the height less Middle.Y puts the control
        // under the finger.
        placed.LocalPosition = new Vector3(Middle.X, Screen.ArtHeight - Middle.Y, 0);
        return new SceneObject("canvas").With(new Canvas()).WithChildren(placed);
    }

    private void Watch<T>(Func<T> read) => Place(Probed("reader")).Get<Probe>().EachFrame = () => _seen.Add($"{read()}");
}
