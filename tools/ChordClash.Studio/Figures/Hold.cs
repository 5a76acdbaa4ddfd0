using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>
/// A prop put in a place of its own, its x axis at <paramref name="Angle"/>. A hand that is given a distance along that axis holds it
/// there.
/// </summary>
public sealed record Hold(Vector3 At, float Angle, float? Near = null, float? Far = null, float Roll = 0, float Turn = 0)
{
    public Place In(Place place) => place.Moved(At).Turned(Turn).Pitched(Angle).Rolled(Roll);
}
