/*
 * Runs a two-step timed screen on one schedule. The warning is up from the start, the credits
 * replace it at 5 seconds and the hall of fame is requested at 8, both times counted from OnStart.
 * Time passes for the schedule only through the scan in OnFrame.
 */
namespace ChordClash.Game;

/// <summary>Shows the warning, then the credits, then goes on to the hall of fame.</summary>
public sealed class WinnersDontUseDrugsManager : Component
{
    private const float CreditsAt = 5;
    private const float LeaveAt = 8;

    private readonly Schedule _schedule = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();

    public required SceneObject DeviceWarnObjectReference { get; init; }

    public required SceneObject CreditPanelObjectReference { get; init; }

    public void NextScreen() => _sceneTransitionManager.Transitate(this, new GenericTransition(SceneNames.HallOfFame));

    protected override void OnStart()
    {
        ShowCredits(false);
        _schedule.Register(CreditsAt, () => ShowCredits(true)).Register(LeaveAt, NextScreen);
    }

    protected override void OnFrame() => _schedule.Scan(Time.Delta);

    /// <summary>
    /// One flag sets both objects, so a call leaves exactly one of them active.
    /// </summary>
    private void ShowCredits(bool areShown) =>
        (CreditPanelObjectReference.Active, DeviceWarnObjectReference.Active) = (areShown, !areShown);
}
