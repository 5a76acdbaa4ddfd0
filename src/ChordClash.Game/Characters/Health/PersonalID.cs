namespace ChordClash.Game;

/// <summary>The name, score, lives and health of anything that can be hit.</summary>
public class PersonalID
{
    public string? Name { get; set; }

    public int Score { get; set; }

    public int LifeCount { get; set; }

    /// <summary>None until its owner is set up and gives it one.</summary>
    public Health? Health { get; set; }

    public PersonalID Clone() => new() { Name = Name, Score = Score, LifeCount = LifeCount, Health = Health?.Clone() };
}

/// <summary>The record of something that stands for an enemy not yet placed.</summary>
public sealed class EmptyPersonalID : PersonalID;
