/*
 * Builds the ending: full-screen pages, an empty story text and a prompt, with EndingManagement
 * holding the text's label and the pages.
 */
namespace ChordClash.Content;

internal sealed class EndingScene : IContentBook
{
    /// <summary>
    /// The manager gets the pages in this order.
    /// </summary>
    private static readonly string[] Pages = ["screens/ending-rooftop", "screens/ending-road", "screens/ending-concert"];

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(EndingSceneTransition.SceneName, Build);

    // No fade cover: the ending leaves the fade-out flag raised.
    private static void Build(Scene scene)
    {
        var story = Ui.Text("story", "", 16, 250, Ui.Large).Wrapped(38, leading: -2);
        // The curtain is inside the page's group, not the scene, because it lifts when it becomes
        // active: a page that is switched on comes out of the dark by itself.
        SceneObject[] pictures = [.. Pages.Select(page => Ui.Group("page", FrontEndKit.Backdrop(page), FrontEndKit.Curtain()))];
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
