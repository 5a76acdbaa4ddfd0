/*
 * Starts the cover's roll for either direction and records the landscape in a value that all
 * controllers share. Going in, it listens to the cover: OnRolling holds it from 85 percent on, and
 * OnRolled changes the landscape when the roll ends. The owner must keep calling Scan, or a held
 * cover is not released.
 */
namespace ChordClash.Game;

/// <summary>Takes the train into and out of tunnels. Going in, the cover is held near its end for a while.</summary>
public sealed class LandscapeController
{
    private const float HoldFromPercentage = 85;
    private const float HoldSeconds = 10;

    private static readonly PerRun<LandscapeEnum> Landscape = new(() => LandscapeEnum.TUNNEL);

    private readonly Schedule _schedule = new();
    private readonly Action _letRollOn;
    private bool _skipTunnel;

    public LandscapeController() => _letRollOn = () => _skipTunnel = true;

    /// <summary>What is seen from the train now.</summary>
    public static LandscapeEnum CurrentLandscape
    {
        get => Landscape.Value;
        set => Landscape.Value = value;
    }

    public void Scan(float deltaTime) => _schedule.Scan(deltaTime);

    public LandscapeController GoOutFromTheTunnel(HRollingCoverManager cover)
    {
        CurrentLandscape = LandscapeEnum.LANDSCAPE;
        // Taken off before the roll starts, so that going out is neither held nor reported to
        // OnRolled.
        cover.EndingRollingEvent -= OnRolled;
        cover.RollingEvent -= OnRolling;
        cover.Run(LandscapeEnum.LANDSCAPE);
        return this;
    }

    public LandscapeController GoInTheTunnel(HRollingCoverManager cover)
    {
        CurrentLandscape = LandscapeEnum.TUNNEL;
        // Each call subscribes once more and going out removes one subscription, so the two calls
        // must alternate.
        cover.EndingRollingEvent += OnRolled;
        cover.RollingEvent += OnRolling;
        cover.Run(LandscapeEnum.TUNNEL);
        return this;
    }

    private void OnRolled(object? sender, EventArgs e) => CurrentLandscape = LandscapeEnum.LANDSCAPE;

    private void OnRolling(object? sender, RollingOnEventArgs e)
    {
        if (_skipTunnel)
        {
            // A release is used up by one event, which lets the cover move one step. The next
            // event, still past 85 percent, holds it again until another registered release comes
            // due.
            _skipTunnel = e.Pause = false;
        }
        else if (e.Percentage >= HoldFromPercentage)
        {
            e.Pause = true;
            _schedule.Register(HoldSeconds, _letRollOn);
        }
    }
}
