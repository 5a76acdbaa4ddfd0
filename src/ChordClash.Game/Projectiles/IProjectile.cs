namespace ChordClash.Game;

/// <summary>A thing in flight, which strikes on behalf of its thrower.</summary>
public interface IProjectile : IThreat
{
    ProjectileManager? Manager { get; set; }

    /// <summary>The thrower.</summary>
    ISomething? Source { get; set; }

    /// <summary>What it last struck.</summary>
    ISomething? HasBeenShocked { get; }

    void Hit();

    /// <summary>Delivers its blow at the end of a hold.</summary>
    void HitThrow();

    /// <summary>The action that its blows carry, whatever action a hit queue is given.</summary>
    IHitActionCharacter? GetHitActionCharacter();

    void OnShocking(ISomething something);

    /// <summary>Sets the one handler that it calls with whatever it touches.</summary>
    void RegisterEventPassingThroughSomething(Action<ISomething> action);

    /// <summary>Starts its death, and calls back when that is over.</summary>
    void BeginKill(Action killingCallback);

    void PassingThroughSomethingEvent(ISomething target, Action endingProjectileLifeCycleEvent);
}
