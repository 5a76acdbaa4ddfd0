/*
 * Finds components and objects on, below or above a scene object by walking the component and
 * child lists afresh at each call. Find looks at one object only, and the wider searches repeat
 * that test through recursion. A search without a match gives null or an empty list, while Get,
 * GetInChildren and GetNamed throw the exception that Missing builds.
 */
namespace ChordClash.Engine;

// Look-ups go by class or interface: the object itself first, active or not, then depth-first through its children.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>();

    /// <summary>
    /// On a live object, Add runs the new component's OnCreate before this returns.
    /// </summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add(new T());

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            // An inactive child hides its whole branch, including descendants whose own switch is
            // on.
            if ((includeInactive || child._active) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public T GetInChildren<T>(bool includeInactive = false)
        where T : class => FindInChildren<T>(includeInactive) ?? throw Missing<T>();

    /// <summary>
    /// The nearest match wins, starting with this object, and inactive parents are searched too.
    /// </summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        // One list is handed down the recursion, so matches come out with parents before children.
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first such component on an object of that name, which must be there.</summary>
    public T GetNamed<T>(string objectName)
        where T : Component => FindAllInChildren<T>().Find(found => found.SceneObject.Name == objectName) ?? throw Missing<T>();

    public List<T> FindAllTagged<T>(string tag)
        where T : Component => FindAllInChildren<T>().FindAll(found => found.SceneObject.Tag == tag);

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in _children)
        {
            if (child.Name == childName)
                return child;
        }

        return null;
    }

    /// <summary>
    /// Evaluated lazily: child lists are read while the caller loops, so adding or removing
    /// children in that loop can make it throw. Copy the result first if the tree may change.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false) =>
        _children.Where(child => includeInactive || child._active).SelectMany(child => child.SelfAndDescendants(includeInactive))
            .Prepend(this);

    /// <summary>
    /// Returns the exception so that callers can throw it on the right of a ?? operator.
    /// </summary>
    private InvalidOperationException Missing<T>() => new($"\"{Name}\" has no {typeof(T).Name}.");

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.CollectInChildren(found, includeInactive);
        }
    }
}
