namespace ChordClash.Engine;

/// <summary>Compares each step's overlaps with the last step's, and tells both sides what began, goes on and ended.</summary>
internal sealed class ContactTracker(Scene scene)
{
    private readonly List<Side> _sides = [];
    private List<(BoxVolume A, BoxVolume B)> _touching = [];
    private List<(BoxVolume A, BoxVolume B)> _touched = [];

    public void Step()
    {
        (_touched, _touching) = (_touching, _touched);
        FindOverlaps();
        foreach (var (a, b) in _touched)
        {
            if (!Holds(_touching, a, b))
                Tell(Callback.ContactExit, a, b);
        }

        foreach (var (a, b) in _touching)
            Tell(Holds(_touched, a, b) ? Callback.ContactStay : Callback.ContactEnter, a, b);
    }

    private static bool Holds(List<(BoxVolume A, BoxVolume B)> pairs, BoxVolume a, BoxVolume b)
    {
        foreach (var pair in pairs)
        {
            if ((pair.A == a && pair.B == b) || (pair.A == b && pair.B == a))
                return true;
        }

        return false;
    }

    private static void Tell(Callback callback, BoxVolume a, BoxVolume b)
    {
        a.SceneObject.Send(callback, b);
        b.SceneObject.Send(callback, a);
    }

    private void FindOverlaps()
    {
        _sides.Clear();
        foreach (var volume in scene.Volumes)
        {
            if (volume.Enabled)
                _sides.Add(new Side(volume, volume.Bounds, volume.SceneObject.FindInParents<Body>()));
        }

        _touching.Clear();
        for (int i = 0; i < _sides.Count; i++)
        {
            var one = _sides[i];
            for (int j = i + 1; j < _sides.Count; j++)
            {
                // The bodies are the same both for two parts of one thing and for two things that have none.
                var other = _sides[j];
                if (one.Body != other.Body && one.Bounds.Overlaps(other.Bounds))
                    _touching.Add((one.Volume, other.Volume));
            }
        }
    }

    private readonly record struct Side(BoxVolume Volume, Box Bounds, Body? Body);
}
