/*
 * Saves a passport through a printer that refuses, and checks that its reason reaches the player
 * on screen and that an error is logged. RefusingPrinter returns false with a problem text, and
 * the screen must show that text after its own prefix.
 */
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Game.Campus.Passport;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Passport;

public class PassportSaveFailureTests
{
    sealed class RefusingPrinter(string folder) : IPagePrinter
    {
        /// <summary>
        /// A folder is still offered, so the save gets as far as Print and fails there.
        /// </summary>
        public string? PagesFolder => folder;

        public bool OpenFolder(string folder, out string? problem)
        {
            problem = null;
            return true;
        }

        public bool Print(Canvas page, string path, out string? problem)
        {
            problem = "berkasnya kosong atau terpotong (disk penuh?)";
            return false;
        }
    }

    [Fact]
    public void A_page_the_printer_could_not_save_is_shown_as_not_saved_with_the_reason()
    {
        using var game = GameHarness.WithGameScenes();
        using var pictures = new TempFolder();
        game.Engine.Printer = new RefusingPrinter(pictures.Path);
        game.Engine.Profiles.ChooseOrCreate("Sari");
        game.Load(SceneCatalog.Passport);
        game.RunSeconds(0.5f);

        game.Tap(PassportNames.Save);
        Assert.Equal("Paspor tidak tersimpan: berkasnya kosong atau terpotong (disk penuh?)", game.Text(PassportNames.SavedPath));
        // Only the start is compared, because the path that follows lies in a temporary folder and
        // differs from run to run.
        Assert.Contains(game.Errors, e => e.StartsWith("Passport could not be saved at "));
    }
}
