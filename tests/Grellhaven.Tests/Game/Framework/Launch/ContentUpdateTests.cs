/*
 * Checks how the game brings its content up to date at launch: from the packaged files, from a
 * server, and after a failure by cancel or retry. xunit makes a new instance for each test, so
 * each has its own data folder and ContentServer. Launch writes the settings, starts the game and
 * runs frames through Settle until the game has started or the failure dialog shows. The tests
 * then compare the files in the folder with what was published and requested.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Grellhaven.Tests;

public sealed class ContentUpdateTests : IDisposable
{
    const string LeadTable = "lua/Resources/table/TableLead.txt", TextTable = "lua/Resources/table/Language.txt";

    readonly string folder = Directory.CreateTempSubdirectory("grellhaven-update-").FullName;
    readonly ContentServer server = new();

    // How often the host was told that loading is over, so that it can hand back memory.
    int loadingsOver;

    static bool HasStarted => Main.Instance.main is not null;

    static bool HasFailed => Main.Instance.hotFix.Node.Active;

    static string PackagedLeadTable => File.ReadAllText(Path.Combine(Repository.Assets.Folder, "content", LeadTable));

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_packaged_content_serves_a_first_start_and_mends_a_changed_file_later()
    {
        // The first game is closed before its files are changed. The second launch uses the same
        // folder and so finds what the first left there.
        using (var first = Launch(online: false))
            Assert.True(HasStarted);
        File.WriteAllText(Content(LeadTable), "scribbled over");
        File.WriteAllText(Content("mine.txt"), "not listed");

        using var second = Launch(online: false);

        Assert.True(HasStarted);
        Assert.Equal(PackagedLeadTable, File.ReadAllText(Content(LeadTable)));
        Assert.True(File.Exists(Content("mine.txt")));
        // Two launches have started the game, yet the host has been told nothing: the word comes
        // when the loading view has gone, here within the next 2 seconds.
        Assert.Equal(0, loadingsOver);
        Assert.False(second.Wait(2).World.Root.Find("Canvas/LoadingView")!.Active);
        Assert.Equal(1, loadingsOver);
    }

    [Fact]
    public void Only_what_differs_is_downloaded_and_the_game_reads_it()
    {
        string packaged = File.ReadAllText(Path.Combine(Repository.Assets.Folder, "content", TextTable));
        // Adds a row before the bracket that closes the list, so the text stays valid JSON. Its
        // hash now differs from the packaged one.
        string texts = packaged.Insert(packaged.LastIndexOf(']'), """,{"key":"Town","en":"Burg"}""");
        server.Publish((LeadTable, PackagedLeadTable), (TextTable, texts), ("lua/new folder/a#b.lua", "new"));

        using var game = Launch();

        // The lead table is listed but matches the packaged file, so it is not requested. Names
        // are escaped part by part: the slashes stay, a space becomes %20 and # becomes %23.
        Assert.Equal(
            ["files.txt?v=20260002100000", "lua/Resources/table/Language.txt?v=20260002100000", "lua/new%20folder/a%23b.lua?v=20260002100000"],
            server.Requests);
        Assert.Equal("Burg", LanguageManager.inst.GetTxt("Town"));
        Assert.Equal("new", File.ReadAllText(Content("lua/new folder/a#b.lua")));
        Assert.Equal(server.Files["files.txt"], File.ReadAllText(Content("files.txt")));
    }

    [Theory]
    [InlineData("no list")]
    [InlineData("a page for a list")]
    [InlineData("an empty list")]
    [InlineData("a missing file")]
    [InlineData("a corrupt file")]
    [InlineData("a stalled file")]
    public void A_failed_update_changes_nothing_and_cancel_plays_on(string trouble)
    {
        // The lead table is listed first and can be fetched without trouble, while the failure
        // lies in the second file. It must still be the packaged one afterwards: an update is
        // taken whole or not at all.
        server.Publish((LeadTable, "{\"list\":[]}"), ("last.txt", "last"));
        switch (trouble)
        {
            case "no list": server.Files.TryRemove("files.txt", out _); break;
            // The page holds a bar, as a line of the list does, so finding one is not enough to
            // accept it.
            case "a page for a list": server.Files["files.txt"] = "<html>Please sign in | Hotel</html>"; break;
            case "an empty list": server.Files["files.txt"] = ""; break;
            case "a missing file": server.Files.TryRemove("last.txt", out _); break;
            // As long as "last", so the length cannot give it away; the hash in the list does.
            case "a corrupt file": server.Files["last.txt"] = "lost"; break;
            default: server.Stalls = "last.txt"; break;
        }

        // The short limit is for the stalled file, which would otherwise hold the test up for 30
        // seconds.
        using var game = Launch(stallSeconds: server.Stalls is null ? 30 : 0.5f);

        Assert.True(HasFailed);
        Assert.Equal(PackagedLeadTable, File.ReadAllText(Content(LeadTable)));
        Assert.Equal(File.ReadAllText(Util.AppContentPath + "files.txt"), File.ReadAllText(Content("files.txt")));

        Assert.Equal(0, loadingsOver);
        // The failed update leaves the host untold, since the dialog is still waiting. Cancel
        // starts the game with the content it has, and loading is then over once.
        game.Frames(1).Tap(Button("Cancel")).WaitUntil(() => HasStarted);
        Assert.False(HasFailed || Main.Instance.loading.Node.Active);
        Assert.Equal(1, loadingsOver);
    }

    [Fact]
    public void Retry_takes_the_update_once_the_server_is_back()
    {
        // Nothing has been published yet, so the list itself is a 404 and the launch fails.
        using var game = Launch();
        Assert.True(HasFailed);
        server.Publish(("news.txt", "back"));

        // Settle returns at once while the failure dialog shows, so the tap must have put it away
        // before.
        Settle(game.Frames(1).Tap(Button("ReTry")));

        Assert.True(HasStarted);
        Assert.Equal("back", File.ReadAllText(Content("news.txt")));
    }

    [Fact]
    public void No_listed_path_reaches_outside_the_content_folder()
    {
        // Ways out by parent folders, an absolute path, a backslash, a drive letter and a parent
        // folder with a space after it. Those that are harmless on one system are refused there
        // too.
        string[] escapes = ["../out.txt", "lua/../../out.txt", Path.Combine(folder, "out.txt"), "..\\out.txt", "c:out.txt", "lua/.. /out.txt"];
        server.Publish([.. escapes.Select(path => (path, "out")), ("in.txt", "in")]);

        using var game = Launch();

        Assert.True(HasStarted);
        // The bad paths are dropped before any request, and they do not keep the good one in the
        // same list from being fetched.
        Assert.Equal(["files.txt", "in.txt"], server.Requests.Select(target => target.Split('?')[0]));
        // The content lies one folder further down, so a file that climbed one level would land in
        // the folder searched here. The leading star also finds a file whose name itself contains
        // the backslash.
        Assert.Empty(Directory.GetFiles(folder, "*out.txt", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A misspelt name is refused, not ignored. The last case is plain http to another host; Launch
    /// uses plain http too, but on loopback, where it is accepted.
    /// </summary>
    [Theory]
    [InlineData("{ \"contentServer\": ", "not valid JSON")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("{ \"contentSever\": \"\" }", "no setting \"contentSever\"")]
    [InlineData("{ \"contentServer\": null }", "\"contentServer\" has the wrong kind")]
    [InlineData("{ \"stallSeconds\": \"long\" }", "\"stallSeconds\" has the wrong kind")]
    [InlineData("{ \"contentServer\": \"http://content.example/\" }", "must be an https address")]
    public void Malformed_settings_are_refused_in_a_sentence(string text, string complaint)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), text);

        Assert.Contains(complaint, Assert.Throws<SettingsException>(() => Settings.Read(folder)).Message);
    }

    static Node Button(string name) => Main.Instance.hotFix.Node.GetAllBelow<Component>().First(part => part.Node.Name == name).Node;

    /// <summary>Transfers take real time, however fast the frames run.</summary>
    static Driver Settle(Driver game)
    {
        // The limit is measured on the real clock, since frames can run by the thousand while a
        // transfer is still going on. Yield lets the server's thread work in between.
        for (var watch = Stopwatch.StartNew(); !HasStarted && !HasFailed; Thread.Yield())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "The launch neither started the game nor failed.");
            game.Frames(1);
        }
        return game;
    }

    string Content(string path) => Path.Combine(folder, "ostrelle", path);

    Driver Launch(bool online = true, float stallSeconds = 30)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), JsonSerializer.Serialize(new { contentServer = online ? server.Address : "", stallSeconds }));
        var game = Driver.Bare(new() { DataFolder = folder, LoadingOver = () => loadingsOver++ });
        Data.Titles = 1;
        GrellhavenGame.Start(game.World);
        return Settle(game);
    }
}
