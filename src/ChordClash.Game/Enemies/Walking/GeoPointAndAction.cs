namespace ChordClash.Game;

/// <summary>A ground point, and the gait in which to get there.</summary>
public sealed class GeoPointAndAction : GeoPoint
{
    public ActionCharacterEnum? AssociatedAction { get; init; }
}
