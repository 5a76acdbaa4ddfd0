namespace ChordClash.Content;

/// <summary>A family of scenes and templates. Every class that implements this is found and asked.</summary>
internal interface IContentBook
{
    void AddTo(ContentCatalogue catalogue);
}

public static class GameContent
{
    public const string FirstScene = SceneNames.Boot;

    public static ContentCatalogue Catalogue()
    {
        var catalogue = new ContentCatalogue();
        foreach (var book in typeof(GameContent).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentBook))))
            ((IContentBook)Activator.CreateInstance(book)!).AddTo(catalogue);
        return catalogue;
    }
}
