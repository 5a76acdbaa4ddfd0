using TimedCommand = ChordClash.Game.PairOfInformation<float, System.Action>;

namespace ChordClash.Game;

/// <summary>Commands that fall due some seconds after they were registered, on a clock that only <see cref="Scan"/> advances.</summary>
public sealed class Schedule
{
    private const float ShortestPeriod = 0.0125f;
    private const float GapAfterLatest = 0.1f;

    private readonly List<TimedCommand> _scheduledEventList = [];
    private List<TimedCommand>? _spareDueList;
    private float _clock;
    private float _spentLoopingTime;

    public bool Disabled { get; set; }

    public Schedule Register(float scheduledTime, Action command)
    {
        _scheduledEventList.Add(new TimedCommand(_clock + scheduledTime, command));
        return this;
    }

    /// <summary>The predicate is asked now, not when the command falls due.</summary>
    public Schedule Register(float scheduledTime, Action command, Func<bool> predicate) =>
        predicate() ? Register(scheduledTime, command) : this;

    /// <summary>Falls due after everything that is pending.</summary>
    public Schedule Register(Action command) => Register(GetLatestScheduleTime() + GapAfterLatest, command);

    public Schedule Register(Action command, int times) => Register(GetLatestScheduleTime() + GapAfterLatest, command, times);

    /// <summary>Runs the command one time fewer than <paramref name="times"/>; shakes and blinks are tuned to that.</summary>
    public Schedule Register(float scheduledTime, Action command, int times)
    {
        for (int turn = 1; turn < times; turn++)
            Register(Period(scheduledTime) * turn, command);
        return this;
    }

    public Schedule RegisterLoop(float scheduledTime, Action command) => RegisterLoop(scheduledTime, command, _ => true);

    /// <summary>Repeats while the criterion holds, and then clears the whole schedule.</summary>
    public Schedule RegisterLoop(float scheduledTime, Action command, Func<float, bool> criteria) =>
        Loop(Period(scheduledTime), command, criteria, clearsWhenDone: true);

    /// <summary>Repeats while the criterion holds, and leaves the other commands alone.</summary>
    public Schedule RegisterEternalLoop(float scheduledTime, Action command, Func<float, bool> criteria) =>
        Loop(Period(scheduledTime), command, criteria, clearsWhenDone: false);

    public float GetLatestScheduleTime() => HasEvent() ? _scheduledEventList.Max(entry => entry.InformationA) : 0;

    public bool HasEvent() => _scheduledEventList.Count > 0;

    public Schedule Reset()
    {
        _scheduledEventList.Clear();
        _clock = 0;
        return this;
    }

    /// <summary>Runs what is due, in the order of registration. What those commands register waits for the next scan.</summary>
    public void Scan(float deltaTime)
    {
        if (Disabled)
            return;
        if (!HasEvent())
        {
            _clock = 0;
            return;
        }

        _clock += deltaTime;

        // Taken out while in use, since a command may scan this schedule again.
        var due = _spareDueList ?? [];
        _spareDueList = null;
        foreach (var entry in _scheduledEventList)
        {
            if (entry.InformationA <= _clock)
                due.Add(entry);
        }

        Run(due);
        due.Clear();
        _spareDueList = due;
    }

    private static float Period(float scheduledTime) => scheduledTime == 0 ? ShortestPeriod : scheduledTime;

    private void Run(List<TimedCommand> due)
    {
        int done = 0;
        try
        {
            for (; done < due.Count; done++)
                due[done].InformationB();
            if (!HasEvent())
                _clock = 0;
        }
        catch (InvalidOperationException error)
        {
            Log.Error(error);
        }
        finally
        {
            for (int i = 0; i < done; i++)
                _scheduledEventList.Remove(due[i]);
        }
    }

    private Schedule Loop(float period, Action command, Func<float, bool> criteria, bool clearsWhenDone)
    {
        Action turn = null!;
        turn = () =>
        {
            command();
            RegisterTurn();
        };
        RegisterTurn();
        return this;

        void RegisterTurn()
        {
            if (criteria(_spentLoopingTime))
            {
                _spentLoopingTime += period;
                Register(period, turn);
            }
            else if (clearsWhenDone)
            {
                _scheduledEventList.Clear();
            }
        }
    }
}
