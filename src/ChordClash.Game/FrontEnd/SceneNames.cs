/*
 * Scene names as plain constants, to be handed to a GenericTransition, as the title screen does to
 * begin the tutorial or the stage selection.
 */
namespace ChordClash.Game;

/// <summary>The screens that have no transition class of their own.</summary>
public static class SceneNames
{
    public const string Boot = "boot";
    public const string Warning = "winners-dont-use-drugs";
    public const string HallOfFame = "hall-of-fame";
    public const string InitialsEntry = "hall-of-fame-entry";
    public const string Tutorial = "tutorial";
    public const string SimpleTutorial = "tutorial-simple";
    public const string StageSelection = "stage-selection";
    public const string Dojo = "dojo";
}
