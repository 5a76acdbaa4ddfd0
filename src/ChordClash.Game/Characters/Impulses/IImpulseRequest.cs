namespace ChordClash.Game;

/// <summary>One motion arc, step by step. It keeps its own progress, so every push needs a fresh one.</summary>
public interface IImpulseRequest
{
    /// <summary>Runs when the arc is quit.</summary>
    Action? QuitImpulseDelegate { get; set; }

    /// <summary>The owner's status when the arc was pushed.</summary>
    IActionCharacterEnum? InitialCharacterStatus { get; set; }

    /// <summary>An arc that has none takes the sense that it is pushed with.</summary>
    SenseEnum? Sense { get; set; }

    /// <summary>Something has turned the arc round in flight.</summary>
    bool HasSenseBeenInverted { get; set; }

    /// <summary>The next vertical step, before compensation.</summary>
    double NextY(double relativeX, ImpulseQueueManager source);

    float GetFixedStepX();
}

/// <summary>An arc that takes its owner into the air.</summary>
public interface IFlyingImpulseRequest;
