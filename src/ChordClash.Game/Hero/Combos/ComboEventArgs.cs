namespace ChordClash.Game;

/// <summary>A punch or a kick from the pad, with the pad's command caches for the floor and the air.</summary>
public sealed class ComboEventArgs(CommandComboSet floorCommandComboSet, CommandComboSet airCommandComboSet) : CommandEventArgs
{
    public CommandComboSet FloorCommandComboSet => floorCommandComboSet;

    public CommandComboSet AirCommandComboSet => airCommandComboSet;
}
