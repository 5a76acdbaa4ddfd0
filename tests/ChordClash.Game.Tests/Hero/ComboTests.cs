/*
 * Drives a ComboManagerSet with scripted presses, one Scan of World.StepSeconds per frame, and
 * checks which combos fire. The constructor registers three combos whose actions append their
 * names to _fired. Press turns a script into Register and Scan calls, and the tests compare
 * _fired, or the size of a manager's cache, with what is expected. The test framework builds a new
 * instance for each case, so no presses carry over from one script to the next.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game.Tests;

public sealed class ComboTests : ArenaTest
{
    private readonly ComboManagerSet _combos = new();
    private readonly List<string> _fired = [];

    public ComboTests()
    {
        var punch = new ComboRule(new HitActionCharacterComboCommand(PUNCHING), RequiredTime: 0.01f, CannotBeFlying: true);
        var kick = new ComboRule(new HitActionCharacterComboCommand(KICKING), RequiredTime: 0.01f, CannotBeFlying: true);
        var forward = new ComboRule(new ArrowComboCommand(SenseEnum.RIGHT, WALKING), RequiredTime: 0.015f, CannotBeFlying: true);
        // The first two combos share their opening punches, so only the third press decides
        // between them.
        _combos
            .RegisterRule("kick-solo", () => _fired.Add("kick-solo"), punch, punch, kick)
            .RegisterRule("guitar-punch", () => _fired.Add("guitar-punch"), punch, punch, punch)
            .RegisterRule("guitar-throw", () => _fired.Add("guitar-throw"), forward, punch);
    }

    /// <summary>A fresh manager takes every command of the first one's kind for a repeat of it, so most scripts start a frame late.</summary>
    [Theory]
    [InlineData("1 P 5 P 5 P", "guitar-punch")]
    [InlineData("1 P 5 P 17 P", "guitar-punch")]
    [InlineData("1 P 5 P 18 P", "")]
    [InlineData("1 P 11 P 11 P", "guitar-punch")]
    [InlineData("1 P 11 P 11 K", "kick-solo")]
    [InlineData("1 P 11 P 12 K", "")]
    [InlineData("1 P 12 P 11 P", "")]
    [InlineData("1 P 5 P 5 K", "kick-solo")]
    [InlineData("1 P 5 K 5 K", "")]
    [InlineData("1 R 5 P", "guitar-throw")]
    [InlineData("1 R 30 P", "")]
    [InlineData("P 5 P 5 P", "")]
    [InlineData("1 P 60 P 5 P 5 K", "kick-solo")]
    [InlineData("1 P 5 P 60 P 5 P 5 P", "guitar-punch")]
    [InlineData("1 P 5 P 30 P 5 K", "")]
    [InlineData("1 P 18 P 5 P 5 K", "kick-solo")]
    [InlineData("1 P 18 P 5 P 5 P", "guitar-punch")]
    [InlineData("1 P 5 P 18 P 5 P 5 K", "kick-solo")]
    [InlineData("1 P 5 P 22 P 5 P 5 P", "guitar-punch")]
    [InlineData("1 K 18 P 5 P 5 K", "kick-solo")]
    public void TheCommandsMustComeInOrderWithinFourTenthsOfASecond(string script, string fired)
    {
        // A gap of n puts two presses n + 1 frames apart, since a press takes a frame too. "1 P 5
        // P 17 P" spans 6 + 18 = 24 frames and fires; with 18 in place of 17 it spans 25 and does
        // not.
        Press(script);
        Assert.Equal(fired, string.Join(' ', _fired));
    }

    /// <summary>A third punch a frame past 0.4 s fires nothing, but the window only slides: two more quick ones fire with it.</summary>
    [Fact]
    public void ACombinationTooSlowForItsComboFiresNothingAndLeavesThePressesThatCanStillMakeOne()
    {
        var guitarPunch = _combos.GetComboManager("guitar-punch");
        Press("1 P 5 P");
        Assert.Equal(2, guitarPunch.CurrentCacheSize);
        Press("18 P");
        Assert.Equal(2, guitarPunch.CurrentCacheSize);
        // With presses at frames 2, 8, 27 and 33, the last three still span 25 frames. The next
        // one comes at 39, and 27 to 39 is only 12.
        Press("5 P");
        Assert.Empty(_fired);
        Press("5 P");
        Assert.Equal(["guitar-punch"], _fired);
    }

    [Fact]
    public void ACombosArgumentsAreChecked()
    {
        Assert.Equal("comboName", Assert.Throws<ArgumentNullException>(() => _combos.RegisterRule("", () => { })).ParamName);
        Assert.Equal("actionEventDelegate", Assert.Throws<ArgumentNullException>(() => _combos.RegisterRule("c", null!)).ParamName);
        Assert.Contains("There is no rule informed", Assert.Throws<ArgumentOutOfRangeException>(() => _combos.RegisterRule("c", () => { })).Message);
        // The refused registration has left no manager under its name.
        Assert.Throws<KeyNotFoundException>(() => _combos.GetComboManager("c"));

        var manager = new ComboManager("c", () => { });
        Assert.Equal("action", Assert.Throws<ArgumentNullException>(() => new ComboManager("c", null!)).ParamName);
        Assert.Equal("rule", Assert.Throws<ArgumentNullException>(() => manager.AddRule(null!)).ParamName);
        Assert.Equal("command", Assert.Throws<ArgumentNullException>(() => manager.Register((IComboCommand)null!)).ParamName);
        // This needs a manager still without rules, so it comes before the next line adds one; the
        // null rule refused above must not count.
        Assert.Equal("Empty rule", Assert.Throws<InvalidOperationException>(() => manager.Scan(Hero, World.StepSeconds)).Message);
        Assert.Equal("character", Assert.Throws<ArgumentNullException>(() => manager.AddRule(Rule()).Scan(null!, World.StepSeconds)).ParamName);

        var older = new CommandComboSet();
        Assert.Equal("specialMove", Assert.Throws<ArgumentNullException>(() => older.Declare(null!, [PUNCHING])).ParamName);
        Assert.Equal("commandCombination", Assert.Throws<ArgumentNullException>(() => older.Declare(PUNCHING, null!)).ParamName);
    }

    /// <summary>P, K and R are a punch, a kick and a step right, each in a frame of its own; a number is so many frames more.</summary>
    private void Press(string script)
    {
        foreach (string word in script.Split(' '))
        {
            if (int.TryParse(word, out int frames))
            {
                for (int frame = 0; frame < frames; frame++)
                    _combos.Scan(Hero, World.StepSeconds);
                continue;
            }

            // A word that is neither a number, P nor K counts as a step right, so a misspelt
            // script is not refused.
            _combos.Register(word switch
            {
                "P" => new HitActionCharacterComboCommand(PUNCHING),
                "K" => new HitActionCharacterComboCommand(KICKING),
                _ => new ArrowComboCommand(SenseEnum.RIGHT, WALKING),
            });
            // The scan in the press's own frame lets a combo fire on its last press, with no
            // further frames in the script.
            _combos.Scan(Hero, World.StepSeconds);
        }
    }

    private static ComboRule Rule() => new(new HitActionCharacterComboCommand(PUNCHING), RequiredTime: 0.01f);
}
