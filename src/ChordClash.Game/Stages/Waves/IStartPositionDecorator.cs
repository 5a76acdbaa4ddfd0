namespace ChordClash.Game;

/// <summary>Stands for a thing that has yet to be placed, and knows where it is to enter from.</summary>
public interface IStartPositionDecorator
{
    StagePartQuadrantGeneratorEnum SeedPositionGenerator { get; }

    StagePartQuadrantEnum GetPosition();

    ISomething GetSomething();

    bool IsBoss();
}
