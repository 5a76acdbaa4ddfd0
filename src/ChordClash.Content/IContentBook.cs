namespace ChordClash.Content;

/// <summary>A family of scenes and templates. Every class that implements this is found and asked.</summary>
internal interface IContentBook
{
    void AddTo(ContentCatalogue catalogue);
}
