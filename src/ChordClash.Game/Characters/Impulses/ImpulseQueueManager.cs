namespace ChordClash.Game;

/// <summary>Plays a thing's motion arcs, a step a frame. Nothing falls by itself: every jump, throw and blast is an arc.</summary>
/// <param name="maxQueue">The room set aside for waiting arcs. It is no limit.</param>
public sealed class ImpulseQueueManager(IMobile something, int maxQueue = 2)
{
    /// <summary>The seconds that an arc must have run before its owner counts as flying.</summary>
    public const float FLYING_TIME = 0.025f;

    private const double ShortestStep = 1.25e-6;

    private readonly IMobile _something = something ?? throw new ArgumentNullException(nameof(something));
    private readonly Queue<IImpulseRequest> _waiting = new(maxQueue);
    private ImpulseEventArgs? _working;
    private float _workingTime;
    private float _carriedTime;
    private float? _lastY;
    private bool _pausing;
    private float _pauseTimeLeft;
    private IPausable? _pausable;

    public event EventHandler<ImpulseEventArgs>? BeginImpulseEvent;

    /// <summary>Raised at every step after <see cref="FLYING_TIME"/>.</summary>
    public event EventHandler<ImpulseEventArgs>? FlyingImpulseEvent;

    public event EventHandler<ImpulseEventArgs>? EndingImpulseEvent;

    public IMobile Source => _something;

    public VSenseEnum CurrentVerticalSense { get; set; } = VSenseEnum.IRRELEVANT;

    /// <summary>The arc starts at the next scan, unless another is working: then it is dropped when that one ends.</summary>
    public void Push(IImpulseRequest impulseRequest, IActionCharacterEnum characterStatus, SenseEnum? sense = null)
    {
        ArgumentNullException.ThrowIfNull(impulseRequest);
        _pausing = false;
        impulseRequest.InitialCharacterStatus = characterStatus;
        impulseRequest.Sense ??= sense ?? SenseEnum.IRRELEVANT;
        _waiting.Enqueue(impulseRequest);
    }

    public void Scan(float deltaTime)
    {
        _carriedTime += deltaTime;
        if (_carriedTime < ShortestStep)
            return;
        _carriedTime = 0;

        if (_working is not null)
        {
            _workingTime += deltaTime;
        }
        else if (!BeginNext())
        {
            // A hit-stop on the ground must run out too, or it would hold up the next jump.
            _pauseTimeLeft = MathF.Max(0, _pauseTimeLeft - deltaTime);
            return;
        }

        if (!IsHeld(deltaTime) && _working is { } arc)
            Step(arc);
    }

    /// <summary>Ends the working arc, as a landing does, and drops the waiting ones.</summary>
    public void Quit()
    {
        _pausing = false;
        if (_working is { } arc)
        {
            arc.Request.QuitImpulseDelegate?.Invoke();
            EndingImpulseEvent?.Invoke(this, arc);
            _working = null;
            _something.ResetInertia();
        }

        Reset();
    }

    /// <summary>Drops every arc and tells nobody.</summary>
    public ImpulseQueueManager Reset()
    {
        Clear();
        (_working, _pausable, _pausing, _lastY) = (null, null, false, null);
        CurrentVerticalSense = VSenseEnum.IRRELEVANT;
        return this;
    }

    /// <summary>Drops the waiting arcs. The working one goes on.</summary>
    public void Clear() => _waiting.Clear();

    public void Pause(float deltaTime, IPausable? pausable = null) =>
        (_pausing, _pauseTimeLeft, _pausable) = (false, deltaTime, pausable ?? _pausable);

    public void BeginPause() => _pausing = true;

    public void EndPause() => (_pausing, _pauseTimeLeft, _pausable) = (false, 0, null);

    public bool IsPaused() => _pausing;

    public IImpulseRequest? GetWorkingImpulse() => _working?.Request;

    public void InvertWorkingImpulse()
    {
        if (GetWorkingImpulse() is { } request)
            (request.Sense, request.HasSenseBeenInverted) = (request.Sense?.Inverse(), true);
    }

    /// <summary>Whether arcs are waiting. The working one does not count.</summary>
    public bool HasImpulse() => _waiting.Count > 0;

    /// <summary>Whether such an arc is waiting. The working one does not count.</summary>
    public bool Contains<T>() => _waiting.Any(request => request is T);

    private bool BeginNext()
    {
        if (!_waiting.TryDequeue(out var request))
            return false;
        (_working, _workingTime, _lastY) = (new ImpulseEventArgs(request), 0, null);
        CurrentVerticalSense = VSenseEnum.IRRELEVANT;
        BeginImpulseEvent?.Invoke(this, _working);
        return true;
    }

    private bool IsHeld(float deltaTime)
    {
        if (_pauseTimeLeft > 0)
        {
            _pauseTimeLeft = MathF.Max(0, _pauseTimeLeft - deltaTime);
            _pausing = _pauseTimeLeft > 0;
        }

        if (_pausing)
            return true;
        if (_pausable?.IsPaused() ?? false)
            _pausable.Resume();
        _pausable = null;
        return false;
    }

    private void Step(ImpulseEventArgs arc)
    {
        var request = arc.Request;
        var sense = request.Sense ?? SenseEnum.IRRELEVANT;
        float x = _something.X;
        if (request.HasSenseBeenInverted || _something is not ICharacter { IsBlocked: true })
            x += CPUDecorator.ApplyUnderX(request.GetFixedStepX() * sense);
        float stepY = CPUDecorator.ApplyNoCompensating(request.NextY(x, this));

        // Both the request and a listener may end the arc.
        if (_working is not null && _workingTime > FLYING_TIME)
            FlyingImpulseEvent?.Invoke(this, arc);
        if (_working is null)
            return;

        var target = new Vector3(x, _something.Y + stepY, _something.Z);
        _something.InertiaSense = sense;
        if (request is ICustomImpulse custom)
        {
            target = custom.Override(target.X, target.Y, target.Z);
            if (!custom.ResumeImpulse(_something as ICharacter))
            {
                Quit();
                return;
            }
        }

        if (_lastY is { } lastY && target.Y != lastY)
            CurrentVerticalSense = target.Y > lastY ? VSenseEnum.UP : VSenseEnum.DOWN;
        _something.MoveTo(target.X, target.Y, target.Z);
        _lastY = target.Y;
    }
}

public sealed class ImpulseEventArgs(IImpulseRequest request) : EventArgs
{
    public IImpulseRequest Request => request;
}
