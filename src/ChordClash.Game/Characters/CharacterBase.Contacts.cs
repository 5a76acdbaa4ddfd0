/*
 * Sorts what the character's box touches. A contact goes to ManageLanding first, which records a
 * limit of the floor band or ends a fall. Only what it does not claim is noted as an opponent or a
 * throwable, and on entry a touched opponent is passed to BeenTouchedBySomeoneElse. Contacts that
 * persist are sorted again, so a landing missed on entry can still happen later.
 */
namespace ChordClash.Game;

// What the character's box touches: the floor, the floor band's limits, and things that it could throw.
public abstract partial class CharacterBase
{
    public const string TAG_BACKGROUND = "backstageLimit";

    /// <summary>The character that its box overlaps.</summary>
    protected BoxVolume? EmbrancedOpponent { get; private set; }

    /// <summary>The throwable prop that its box overlaps.</summary>
    protected BoxVolume? EmbrancedThroableObject { get; private set; }

    public static bool IsFloor(BoxVolume volume) => volume.SceneObject is { Name: Contacts.FloorName } or { Tag: Contacts.FloorTag };

    public bool IsEmbrancingTo(ISomething? something) => Carries(EmbrancedOpponent, something);

    public bool IsEmbrancingTo(IThrowable? something) => Carries(EmbrancedThroableObject, something);

    protected override void OnContactEnter(BoxVolume other)
    {
        if (ManageLanding(other))
            return;
        NoteEmbrace(other);
        if (GetOpponentCharacter(other) is { } character)
            BeenTouchedBySomeoneElse(character);
    }

    protected override void OnContactStay(BoxVolume other)
    {
        if (!ManageLanding(other))
            NoteEmbrace(other);
    }

    protected override void OnContactExit(BoxVolume other)
    {
        bool wasAdjacent = _opponentAdjacentList.Remove(other);
        Log.Warning($"{other.SceneObject.Name} has left {this}. Was it adjacent? {wasAdjacent}");
        // Clears both, whichever box has left. One that still overlaps is noted again by the next
        // OnContactStay.
        EmbrancedOpponent = EmbrancedThroableObject = null;
    }

    /// <returns>Whether the contact was a landing or a limit of the floor band.</returns>
    protected virtual bool ManageLanding(BoxVolume other)
    {
        bool isLimit = other.SceneObject.Tag == TAG_BACKGROUND;
        if (isLimit)
            NoteLimit(other);
        // Only a descending character lands, so rising through a floor's box does nothing. The
        // just-landed flag keeps the same contact from landing it twice.
        if (!Flying || _hasJustLanded || _impulseQueueManager.CurrentVerticalSense != VSenseEnum.DOWN || !IsFloor(other))
            return isLimit;
        Landing();
        RearrangeStandPosition();
        ManageShadow(CurrentStatus);
        return true;
    }

    protected void ForgetOpponents()
    {
        _opponentAdjacentList.Clear();
        EmbrancedOpponent = null;
    }

    protected virtual void BeenTouchedBySomeoneElse(ICharacter otherCharacter)
    {
    }

    protected virtual void BeenTouchingBySomeoneElse(ICharacter otherCharacter)
    {
    }

    /// <summary>
    /// A null thing matches nothing, even when no volume is held.
    /// </summary>
    private static bool Carries<T>(BoxVolume? volume, T? thing)
        where T : class => thing is not null && volume?.SceneObject.FindInChildren<T>() == thing;

    private void NoteLimit(BoxVolume limit)
    {
        // The side is judged by depth, and the character's own Z at first touch becomes the limit.
        // Touching a box whose nearest point is at Z 31 while standing at 30 sets the far limit to
        // 30. Later touches do not move it until ClearBoundaries.
        if (limit.Bounds.ClosestPoint(Position).Z > Z)
            _farLimit ??= Z;
        else
            _nearLimit ??= Z;
    }

    private void NoteEmbrace(BoxVolume other)
    {
        if (IsBehaviour<ICharacter>(other))
            EmbrancedOpponent = other;
        if (IsBehaviour<IThrowable>(other))
            EmbrancedThroableObject = other;
    }
}
