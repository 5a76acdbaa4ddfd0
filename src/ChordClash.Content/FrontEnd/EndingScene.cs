namespace ChordClash.Content;

internal sealed class EndingScene : IContentBook
{
    private static readonly string[] Pages = ["page-1", "page-2", "page-3"];

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(EndingSceneTransition.SceneName, Build);

    // No fade cover: the ending leaves the fade-out flag raised.
    private static void Build(Scene scene)
    {
        var story = Ui.Text("story", "", 16, 250, Ui.Large).Wrapped(38, leading: -2);
        SceneObject[] pictures = [.. Pages.Select(page => FrontEndKit.Picture(page, Art.Sheet("screens/ending")[page], 0, 0))];
        scene.Add(
            FrontEndKit.Camera(),
            new SceneObject("pictures").WithChildren(pictures),
            Ui.Canvas("ending")
                .With(new EndingManagement { EndingDisclaimer = story.Get<Label>(), PagePictureList = pictures })
                .With(Art.Music("ending"))
                .WithChildren(
                    story,
                    Ui.Text("prompt", FrontEndKit.PressAnything, 626, 345, alignment: TextAlignment.Right, tint: Inks.Gold),
                    FrontEndKit.TouchAnywhere()));
    }
}
