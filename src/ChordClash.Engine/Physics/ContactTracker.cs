/*
 * Finds overlapping pairs of enabled volumes each step and sends enter, stay and exit callbacks by
 * comparing them with the previous step's pairs. The lists give the order of the callbacks, while
 * the sets answer whether a pair was there. Step swaps current and previous first, then
 * FindOverlaps clears and refills the current ones, so the buffers are reused. Exits are sent
 * before enters and stays.
 */
using System.Runtime.InteropServices;

namespace ChordClash.Engine;

/// <summary>Compares each step's overlaps with the last step's, and tells both sides what began, goes on and ended.</summary>
internal sealed class ContactTracker(Scene scene)
{
    private readonly List<Side> _sides = [];
    private List<(BoxVolume A, BoxVolume B)> _touching = [];
    private List<(BoxVolume A, BoxVolume B)> _touched = [];
    private PairSet _isTouching = new();
    private PairSet _wasTouching = new();

    public void Step()
    {
        (_touched, _touching) = (_touching, _touched);
        (_wasTouching, _isTouching) = (_isTouching, _wasTouching);
        FindOverlaps();
        foreach (var (a, b) in _touched)
        {
            // A pair also ends when one volume is disabled or both come under the same body, since
            // FindOverlaps then leaves it out.
            if (!_isTouching.Contains(a, b))
                Tell(Callback.ContactExit, a, b);
        }

        foreach (var (a, b) in _touching)
            Tell(_wasTouching.Contains(a, b) ? Callback.ContactStay : Callback.ContactEnter, a, b);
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
            // Bounds and body are worked out once per volume here, not again for each pair below.
            if (volume.Enabled)
                _sides.Add(new Side(volume, volume.Bounds, volume.SceneObject.FindInParents<Body>()));
        }

        _touching.Clear();
        _isTouching.Clear();
        var sides = CollectionsMarshal.AsSpan(_sides);
        for (int i = 0; i < sides.Length; i++)
        {
            ref readonly var one = ref sides[i];
            for (int j = i + 1; j < sides.Length; j++)
            {
                // The bodies are the same both for two parts of one thing and for two things that have none.
                ref readonly var other = ref sides[j];
                if (one.Body != other.Body && one.Bounds.Overlaps(other.Bounds))
                {
                    _touching.Add((one.Volume, other.Volume));
                    _isTouching.Add(one.Volume, other.Volume);
                }
            }
        }
    }

    private readonly record struct Side(BoxVolume Volume, Box Bounds, Body? Body);
}
