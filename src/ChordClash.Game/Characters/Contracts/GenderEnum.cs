/*
 * Lists what GetGender can answer; an unset field reads as IRRELEVANT.
 */
namespace ChordClash.Game;

public enum GenderEnum
{
    IRRELEVANT,
    MALE,
    FEMALE,
}
