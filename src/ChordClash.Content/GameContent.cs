/*
 * Fills one catalogue by creating each IContentBook class of this assembly and letting it add its
 * scenes and templates.
 */
namespace ChordClash.Content;

/// <summary>Every scene and template of the game.</summary>
public static class GameContent
{
    public const string FirstScene = SceneNames.Boot;

    public static ContentCatalogue Catalogue()
    {
        var catalogue = new ContentCatalogue();
        var books = typeof(GameContent).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentBook)));
        // A book needs a public constructor without parameters and must not be abstract, or
        // CreateInstance throws.
        foreach (var book in books)
            ((IContentBook)Activator.CreateInstance(book)!).AddTo(catalogue);
        return catalogue;
    }
}
