namespace ChordClash.Engine;

// Nothing turns: an object has a position and a scale. World values are stored, as they are read far more often than changed.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector3 _position;
    private Vector3 _scale = Vector3.One;

    /// <exception cref="DestroyedException">The object has been destroyed.</exception>
    public Vector3 Position
    {
        get => IsDestroyed ? throw new DestroyedException(Name) : _position;
        set
        {
            _position = IsDestroyed ? throw new DestroyedException(Name) : value;
            _localPosition = Parent is null ? value : (value - Parent._position) / ParentScale;
            MoveChildren();
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            FollowParent();
        }
    }

    /// <summary>Relative to the parent. A negative x mirrors it.</summary>
    public Vector3 Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            WorldScale = value * ParentScale;
            MoveChildren();
        }
    }

    public Vector3 WorldScale { get; private set; } = Vector3.One;

    private Vector3 ParentScale => Parent?.WorldScale ?? Vector3.One;

    /// <summary>Moves it by world units, whatever its scale.</summary>
    public void Translate(Vector3 step) => Position += step;

    public void Translate(float x, float y, float z) => Translate(new Vector3(x, y, z));

    /// <summary>Turns it to face the other way.</summary>
    public void Mirror() => Scale *= new Vector3(-1, 1, 1);

    private void FollowParent()
    {
        _position = Parent is null ? _localPosition : Parent._position + _localPosition * Parent.WorldScale;
        WorldScale = _scale * ParentScale;
        MoveChildren();
    }

    private void MoveChildren()
    {
        foreach (var child in _children)
            child.FollowParent();
    }
}
