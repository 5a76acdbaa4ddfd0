/*
 * Probes for a kind's sheet by loading it, and only when that throws builds a controller of the
 * punk's clips, copied under the names in the kind's own table.
 */
namespace ChordClash.Content;

/// <summary>The punk's pictures, for a kind whose own sheet has not been drawn yet.</summary>
internal static class BorrowedMoves
{
    public static AnimatorController? IfUndrawn(EnemyRow row, ClipTable table)
    {
        try
        {
            Art.Sheet("characters/" + row.Sheet);
            return null;
        }
        catch (MissingAssetException)
        {
            var controller = new AnimatorController();
            string[] holds = ["stand-animation", "walk-animation"];
            // DistinctBy keeps the first entry of a name, so the added recover entry counts only
            // if the table has none.
            foreach (var (name, action) in table.Entries.Append(("recover-animation", ActionCharacterEnum.RECOVER)).DistinctBy(entry => entry.Item1))
            {
                // An action the standard table lacks gives a default pair whose Clip is null, so a
                // hit falls back to the punch and anything else to standing.
                string like = ClipTable.Standard.Entries.FirstOrDefault(entry => entry.Action.Equals(action)).Clip
                    ?? (action.IsHit() ? "punch-animation" : "stand-animation");
                var state = controller.Add(Art.Sheet("characters/punk").Clip(like).Copy(name)).When(("state", action.GetState()));
                if (name == "throw-shouriken-animation")
                    state.FinishesBefore(holds).Strikes(nameof(NinjaEnemyCharacter.EndThrowShourikenAsync));
                else if (like is "punch-animation" or "kick-animation" && name != "dog-taunt-animation")
                    state.FinishesBefore(holds).Strikes();
            }

            return controller;
        }
    }
}
