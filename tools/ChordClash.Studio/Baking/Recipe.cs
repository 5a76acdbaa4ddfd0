namespace ChordClash.Studio.Baking;

/// <summary>How one asset is made. Its name is its resource path: "characters/punk" bakes assets/characters/punk.*.</summary>
public abstract record Recipe(string Name)
{
    public abstract void Bake(string assetsFolder);
}
