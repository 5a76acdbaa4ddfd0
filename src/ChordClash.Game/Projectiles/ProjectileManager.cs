/*
 * Keeps one Flight for each projectile thrown. Throw sets the contact handler and makes the first
 * step; Scan then drives the rest. A step moves the projectile through its algorithm or, once that
 * has finished, starts a death whose callback unregisters the flight and runs Ending. A projectile
 * may also end itself on a contact, through the handler and UnRegistry. IsOver stops the steps of
 * a flight that is dying but still listed.
 */
namespace ChordClash.Game;

/// <summary>A thrower's projectiles in flight, each moved one step a frame by its algorithm.</summary>
public sealed class ProjectileManager(ISomething source)
{
    private readonly ISomething _source = source ?? throw new ArgumentNullException(nameof(source));
    private readonly List<Flight> _flights = [];
    private readonly List<Flight> _round = [];

    public ISomething Source => _source;

    /// <summary>The head-up display shows whom it struck.</summary>
    public IProjectile? LastProjectileDead { get; set; }

    public bool HasFlights => _flights.Count > 0;

    public List<IProjectile> GetProjectileList() => _flights.ConvertAll(flight => flight.Projectile);

    public bool Holds(IProjectile projectile) => _flights.Exists(flight => flight.Projectile == projectile);

    /// <summary>The first step is made at once; the next scan makes none. <paramref name="iterationPause"/> is never waited for.</summary>
    public void Throw(
        IThrowingAlgorithm throwingAlgorithm, IProjectile projectile, float iterationPause, Action endingProjectileLifeCycleEvent)
    {
        ArgumentNullException.ThrowIfNull(throwingAlgorithm);
        ArgumentNullException.ThrowIfNull(projectile);
        if (Holds(projectile))
            throw new ArgumentException("The projectile is already in flight.", nameof(projectile));
        var flight = new Flight(throwingAlgorithm, projectile, endingProjectileLifeCycleEvent);
        _flights.Add(flight);
        projectile.Manager = this;
        // Set before the first step, so that a contact finds a handler; it carries this flight's
        // own Ending.
        projectile.RegisterEventPassingThroughSomething(target => projectile.PassingThroughSomethingEvent(target, flight.Ending));
        Step(flight);
    }

    public void Scan(float deltaTime)
    {
        if (_flights.Count == 0 || GlobalContext.PauseState.IsPaused)
            return;

        // A step may end flights and begin others.
        _round.Clear();
        _round.AddRange(_flights);
        for (int i = 0; i < _round.Count && i < _flights.Count; i++)
        {
            // Scans is 0 at the first scan after a throw, which only counts; the second finds 1
            // and steps. IsOver rules out a flight that an earlier step of this round has ended.
            if (_round[i].Scans++ > 0 && !_round[i].IsOver)
                Step(_round[i]);
        }
    }

    public void UnRegistry(IProjectile projectile)
    {
        if (_flights.Find(flight => flight.Projectile == projectile) is { } ended)
        {
            ended.IsOver = true;
            _flights.Remove(ended);
        }
        // Done even when no flight was found, so a projectile already taken off still becomes the
        // last one; null changes nothing.
        if (projectile is not null)
            LastProjectileDead = projectile;
    }

    /// <summary>Kills every projectile, without the callbacks that they were thrown with.</summary>
    public void Clear(Action? endingProjectileLifeCycleEvent = null)
    {
        foreach (var flight in _flights.ToArray())
        {
            flight.IsOver = true;
            flight.Projectile.BeginKill(() => { });
        }
        // The deaths go on after this: a pick that retires later still calls UnRegistry, finds no
        // flight and becomes LastProjectileDead.
        _flights.Clear();
        endingProjectileLifeCycleEvent?.Invoke();
    }

    private void Step(Flight flight)
    {
        // GoAhead raises HasFinished in one step and the next step acts on it here.
        if (flight.Algorithm.HasFinished)
            End(flight);
        else if (flight.Projectile is not Component { IsDestroyed: true })
            flight.Algorithm.GoAhead(Time.Delta);
    }

    private void End(Flight flight)
    {
        // The flight stays listed while it dies, so HasFlights remains true until it is
        // unregistered.
        flight.IsOver = true;
        flight.Projectile.BeginKill(() =>
        {
            UnRegistry(flight.Projectile);
            flight.Ending();
        });
    }

    private sealed class Flight(IThrowingAlgorithm algorithm, IProjectile projectile, Action ending)
    {
        public IThrowingAlgorithm Algorithm => algorithm;

        public IProjectile Projectile => projectile;

        public Action Ending => ending;

        public int Scans { get; set; }

        public bool IsOver { get; set; }
    }
}
