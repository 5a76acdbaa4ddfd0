namespace ChordClash.Game;

/// <summary>Rattles a scene object for a moment. Its owner scans it in every frame.</summary>
public class ShakingManager(SceneObject sceneObject, SoundPlayer? soundPlayer = null, Sound? crashSound = null)
{
    protected const int JitterCount = 20;

    private readonly SceneObject _object = sceneObject ?? throw new ArgumentNullException(nameof(sceneObject));

    private Random? _random;

    // Where the last jitter left the object, and where it would be without any.
    private (Vector3 Shaken, Vector3 AtRest)? _places;

    /// <summary>The bound of each jitter, in hundredths of a unit.</summary>
    public int Amplitude { get; set; } = 100;

    protected SceneObject Target => _object;

    protected Schedule ShakingSchedule { get; } = new();

    protected bool CanShake => !_object.IsDestroyed && !ShakingSchedule.HasEvent();

    public virtual void Shake() => BeginShake(null);

    /// <summary>Calls back when the object is in place again, or at once if another shake is under way.</summary>
    public void BeginShake(Action? endingShakingDelegate)
    {
        if (CanShake)
            ShakingSchedule.Register(() => Rattle(endingShakingDelegate));
        else
            endingShakingDelegate?.Invoke();
    }

    public void Scan(float deltaTime) => ShakingSchedule.Scan(deltaTime);

    /// <summary>Undoes the jitters so far, and keeps whatever else has moved the object meanwhile.</summary>
    public void TakeBackJitter()
    {
        if (_places is not null && !_object.IsDestroyed)
            _object.Position = RestingPlace();
        _places = null;
    }

    protected void PlayCrash()
    {
        if (crashSound is not null)
            soundPlayer?.Play(crashSound);
    }

    protected float NextJitter() => (_random ??= Platform.Current.NewRandom()).Next(-Amplitude, Amplitude) / 100f;

    private void Rattle(Action? ending)
    {
        PlayCrash();
        ShakingSchedule.Register(0, Jitter, JitterCount).Register(() =>
        {
            TakeBackJitter();
            ending?.Invoke();
        });
    }

    private void Jitter()
    {
        if (_object.IsDestroyed)
            return;
        var atRest = RestingPlace();
        _object.Translate(NextJitter(), NextJitter(), 0);
        _places = (_object.Position, atRest);
    }

    private Vector3 RestingPlace() => _places is var (shaken, atRest) ? atRest + (_object.Position - shaken) : _object.Position;
}
