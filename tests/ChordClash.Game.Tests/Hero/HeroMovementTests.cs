namespace ChordClash.Game.Tests;

public sealed class HeroMovementTests : IDisposable
{
    private readonly Arena _arena = new();

    private PlayerOneCharacter Hero => _arena.Hero;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData("Right", 1, 0)]
    [InlineData("Left", -1, 0)]
    [InlineData("Up", 0, 1)]
    [InlineData("Down", 0, -1)]
    [InlineData("Right+Up", 1, 1)]
    [InlineData("Right+Down", 1, -1)]
    [InlineData("Left+Up", -1, 1)]
    [InlineData("Left+Down", -1, -1)]
    public void HeWalksEveryWayAtOneSpeedUpToTheEdges(string keys, int x, int z)
    {
        _arena.Play($"{keys}:60");
        Assert.Equal(42.7f * x, Hero.X, 0.05f);
        Assert.Equal(Arena.Middle + 42.7f * z, Hero.Z, 0.05f);

        _arena.Play($"{keys}:300 {keys}+Jump:200 60");
        Assert.Equal(66.7f * x, Hero.X, 1.1f);
        Assert.Equal(Arena.Middle + 50 * z, Hero.Z, 0.8f);

        _arena.Play(z > 0 ? "Down:10" : "Up:10");
        Assert.InRange(Hero.Z, -125, -35);
    }

    [Fact]
    public void AJumpRises42InNineTenthsOfASecondAndTwentyLeaveHimWhereHeWas()
    {
        for (int jump = 0; jump < 20; jump++)
        {
            var heights = new List<float>();
            for (_arena.Game.Tap(Control.Jump); Hero.IsJumping() && heights.Count < 100; _arena.Game.Step())
                heights.Add(Hero.Y - _arena.GroundY);

            Assert.InRange(heights.Max(), 41, 43);
            Assert.InRange(heights.Min(), -0.1f, 2);
            Assert.InRange(heights.Count, 53, 56);
            _arena.Game.Step(1 + jump % 3);
        }
        Assert.Equal(_arena.GroundY, Hero.Y, 0.001f);
    }

    [Fact]
    public void StartPausesHimInMidAirAndLetsHimGoOn()
    {
        _arena.Play("Jump 10 Start");
        var place = Hero.Position;
        _arena.Play("Right+Punch:80");
        Assert.Equal(place, Hero.Position);

        _arena.Play("Start").AssertHeObeys();
    }

    [Fact]
    public void TheOnScreenStickAndButtonsSteerHim()
    {
        _arena.Game.Scene.Add(Ui.Canvas("display").WithChildren(TouchPad.Build()));
        _arena.Game.Step();

        _arena.Game.Touch(PlaceOf("stick") + new Vector2(30, -30), steps: 60);
        Assert.Equal(42.7f, Hero.X, 0.05f);
        Assert.Equal(Arena.Middle + 42.7f, Hero.Z, 0.05f);

        foreach (var (button, clip) in (ReadOnlySpan<(string, string)>)[("PUNCH", "punch"), ("KICK", "kick"), ("JUMP", "jump")])
        {
            _arena.Game.Wait(1).Touch(PlaceOf(button));
            Assert.Equal(clip + "-animation", _arena.Playing);
        }
    }

    private Vector2 PlaceOf(string control)
    {
        var area = _arena.Game.Scene.FindNamed(control)!.Get<PointerArea>().OnScreen;
        return new Vector2(area.X + area.Right, area.Y + area.Bottom) / 2;
    }
}
