/*
 * Lays out the agreement screen: a page with three document links and ACCEPT, a loading tag and
 * one reader dialog that the documents share. The component is created in the middle of the work,
 * because it needs the finished widgets while the buttons need its methods as handlers.
 */
namespace Wickmore.Game.Shell;

public sealed partial class LegalAgreement
{
    public static LegalAgreement Build(Node parent)
    {
        var screen = parent.AddScreen("LegalAgreement", Backdrops.Day);
        screen.AddPicture(Logo.Wordmark, 540, 180).At(0, 208);
        var page = screen.AddPanel(960, 360).At(0, -112);
        page.AddText("BEFORE YOU TAKE THE FIELD", TextStyle.Title, 800).At(0, 124);
        page.AddText(
            "Your progress stays on this computer. By choosing Accept you agree to the three short documents below.",
            TextStyle.Body with { Size = 20 }, 640, 56).At(0, 60);

        // Sits at the same spot as the page, since Accept hides the page and shows this in its
        // place.
        var loading = screen.AddTag("LOADING...", Plates.Navy, 320, 56).Holder().At(0, -112).Hidden();
        loading.Pulse();
        // The heading and text start empty; Read fills them each time a link is pressed.
        var reader = Dialog.Create(screen.Node, "Reader", "", 880, 560);
        // The text goes into the scrolling content, 768 wide within 800, and Read sets its height
        // to fit.
        var list = reader.Panel.AddList(800, 400).At(0, 24);
        var agreement = screen.Node.Add(new LegalAgreement
        {
            LegalAgreement_Content = page,
            LoadingText = loading,
            Reader = reader,
            ReaderText = list.Content.AddText("", TextStyle.Body, 768).Aligned(TextAnchor.UpperLeft),
            bar = list,
        });

        var links = page.AddRow().At(0, -20);
        links.AddButton(LicenceTitle, Plates.Navy, agreement.Eula, 280, 44);
        links.AddButton(PrivacyTitle, Plates.Navy, agreement.Privacy_policy, 280, 44);
        links.AddButton(TermsTitle, Plates.Navy, agreement.TermsAndConditions, 280, 44);
        page.AddButton("ACCEPT", Plates.Gold, agreement.Accept, 320, 64).WithIcon(Icon.Check).Named("Accept").At(0, -112);
        reader.Panel.AddButton("OK", Plates.Gold, agreement.Ok).At(0, -228);
        return agreement;
    }
}
