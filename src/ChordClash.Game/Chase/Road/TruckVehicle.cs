namespace ChordClash.Game;

/// <summary>It may brake without limit.</summary>
public sealed class TruckVehicle(ICharacter driver) : DrivenVehicle(driver);
