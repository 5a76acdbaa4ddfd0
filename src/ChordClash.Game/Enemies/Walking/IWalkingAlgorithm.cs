namespace ChordClash.Game;

/// <summary>A rule that gives, frame by frame, the next ground point of a walking enemy.</summary>
public interface IWalkingAlgorithm
{
    float Scale { get; set; }

    ProgressionEnum Progression { get; set; }

    void PathBlockedEvent(IEnemyCharacter character);

    /// <summary>Only the opponent's X and Z are read, so it may be a stand-in for any place.</summary>
    GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime);

    void Reset();
}

/// <summary>Marks a rule that must not be walked before the floor band is known.</summary>
public interface IReliesOnFloorDetection;
