namespace ChordClash.Game;

/// <summary>What obstacles do to the characters that run into them.</summary>
internal static class ObstacleContacts
{
    public const float PushStep = 3;

    public static void Block(this ICharacter character)
    {
        character.RequestBlocking();
        character.Undo();
    }

    /// <summary>Turns the character's arc round. A hero without one takes that step along his facing instead.</summary>
    public static void PushBack(this ICharacter character, float stepX)
    {
        character.GetImpulseQueueManager()?.InvertWorkingImpulse();
        character.StepWalkingHero(stepX);
    }

    /// <summary>Marks the character blocked. A hero without an arc takes that step first.</summary>
    public static void HoldOff(this ICharacter character, float stepX)
    {
        character.StepWalkingHero(stepX);
        character.IsBlocked = true;
    }

    /// <summary>The step along his facing that takes him to the left.</summary>
    public static float LeftwardStep(this ICharacter character) => PushStep * character.CurrentSense.Inverse().GetValue();

    private static void StepWalkingHero(this ICharacter character, float stepX)
    {
        if (character is IPlayerCharacter && character.GetImpulseQueueManager()?.GetWorkingImpulse() is null)
            character.StepTo(stepX, 0);
    }
}
