/*
 * Checks login, activity reports and the shared hall of fame against a LoopbackService over real
 * HTTPS. The constructor points the game's settings, key store and trusted roots at that service;
 * a test then sets Answer, triggers a call and looks at the requests, the logged errors and the
 * files in the data folder. Replies are received on other threads and wait as work for the main
 * thread, so AwaitCompletion must step the game before their effect can be seen. _answers collects
 * what each login hands back, with null for a failed one.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Web;

namespace ChordClash.Game.Tests;

public sealed class OnlineClientTests : GameTest
{
    private const int HeaderLength = 17;

    // Later than the game waits for the hall of fame, 5 s, so that a slow service's lists and scores time out.
    private const int SlowReplyMilliseconds = 5200;
    /// <summary>
    /// Names are cut to four characters on the way into the table, so FIVES appears there as FIVE.
    /// LOW with 5 points equals a row that some tests save beforehand.
    /// </summary>
    private const string OnlineList = """[{"date":"","initials":"LOW","points":5,"stage":""},{"initials":"FIVES","points":9999}]""";

    /// <summary>
    /// One key pair serves the whole class, because a new instance is built for each test and
    /// making RSA keys is slow. It is not the service's own certificate.
    /// </summary>
    private static readonly X509Certificate2 SigningKey = LoopbackService.NewCertificate();

    private readonly LoopbackService _service = new() { Answer = _ => (200, "t0ken") };
    private readonly string _gameId = Guid.NewGuid().ToString();
    private readonly string _password = Guid.NewGuid().ToString();
    private readonly List<string?> _answers = [];

    public OnlineClientTests() => Connect(Game);

    private Dictionary<string, string> Settings => Game.Platform.Settings;

    public override void Dispose()
    {
        _service.Dispose();
        base.Dispose();
    }

    [Fact]
    public void WithNoSettingsNothingIsSentWrittenOrLogged()
    {
        Settings.Clear();
        LogIn();

        // No callback comes at all, not even one with null.
        Assert.Empty(_answers);
        Assert.Empty(_service.Requests);
        Assert.False(File.Exists(DataFile("instance.bin")));
    }

    [Fact]
    public void TheLoginIsSignedAndSentOnceAndNoSecretIsLogged()
    {
        var log = new StringBuilder();
        Log.Listen(LogLevel.Information, entry => log.Append(entry.Message));
        LogIn();
        LogIn();

        // The second login is answered from the kept token, without a request.
        var request = Assert.Single(_service.Requests);
        var form = HttpUtility.ParseQueryString(request.Body);
        Assert.Equal("POST /api/tallyhub/auth/security/loginByGame/v1.0", request.Line);
        Assert.Equal(
            "gameUID gameUIDSignature instanceUID instanceUIDSignature gameVersion deviceName deviceModel",
            string.Join(' ', form.AllKeys));
        Assert.Equal(_gameId, form["gameUID"]);
        // The signatures cover the UTF-16 bytes of the identifiers, not their bytes in the form.
        Assert.All(["gameUID", "instanceUID"], field => Assert.True(SigningKey.GetRSAPublicKey()!.VerifyData(
            Encoding.Unicode.GetBytes(form[field]!), Convert.FromBase64String(form[field + "Signature"]!),
            HashAlgorithmName.SHA1, RSASignaturePadding.Pkcs1)));
        // The identifier sent must be the one on disk, so that the installation can use it again.
        byte[] instanceId = Encoding.ASCII.GetBytes(form["instanceUID"]!);
        Assert.Equal(
            [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, 36, .. instanceId, 11],
            File.ReadAllBytes(DataFile("instance.bin")));
        Assert.Equal(["t0ken", "t0ken"], _answers);
        Assert.DoesNotMatch($"t0ken|{_password}", log.ToString());
    }

    [Theory]
    [InlineData(500, "Something went wrong")]
    [InlineData(200, "")]
    [InlineData(200, "<html>\n</html>")]
    [InlineData(200, "<html><body>Sign in to use this network</body></html>")]
    [InlineData(200, "two words")]
    [InlineData(200, "=t0ken")]
    [InlineData(200, "t0=ken")]
    public void AReplyThatIsNoTokenIsNotKeptAndTheSameInstallationTriesAgain(int status, string body)
    {
        _service.Answer = _ => (status, body);
        LogIn();
        _service.Answer = _ => (200, "t0ken");
        LogIn();

        Assert.Equal([null, "t0ken"], _answers);
        // Equal bodies show that the identifier survived the failed login. The signatures add no
        // difference, as PKCS #1 v1.5 signing gives the same bytes each time.
        Assert.Single(_service.Requests.DistinctBy(request => request.Body));
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData("aZ09-._~+/", "aZ09-._~+/")]
    [InlineData("eyJ0.eXA==", "eyJ0.eXA==")]
    [InlineData("t0ken\r\n", "t0ken")]
    public void ABearerTokenIsKept(string body, string token)
    {
        // Equals signs pass at the end only, and the line break after a token is dropped.
        _service.Answer = _ => (200, body);
        LogIn();

        Assert.Equal([token], _answers);
    }

    [Theory]
    [InlineData(OnlineSettings.StoreSetting, "no-such-store")]
    [InlineData(OnlineSettings.PasswordSetting, "wrong")]
    [InlineData(OnlineSettings.AddressSetting, "http://127.0.0.1/")]
    public void ABadSettingIsLoggedAndNothingIsSent(string setting, string value)
    {
        Settings[setting] = value;
        LogIn();

        Assert.Single(TakeErrors());
        Assert.Empty(_service.Requests);
    }

    [Fact]
    public void AServerThatIsNotTrustedGetsNothing()
    {
        Game.Platform.TrustedRoots.Clear();
        LogIn();

        // The handshake fails before the client sends its request, so not even the identifiers
        // reach the service.
        Assert.Equal([null], _answers);
        Assert.Single(TakeErrors());
        Assert.Empty(_service.Requests);
    }

    [Fact]
    public void AnIdentifierFileThatIsCutFlippedOrForeignIsLoggedAndLeftAlone()
    {
        // With 503 the login writes the identifier but gains no token. A kept token would answer
        // the later logins without a look at the file.
        _service.Answer = _ => (503, "");
        LogIn();
        TakeErrors();
        byte[] whole = File.ReadAllBytes(DataFile("instance.bin"));
        // These run from the empty file to one byte short of the whole.
        var cut = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);

        // The stream's header is left out, since not every byte of it is looked at.
        var flipped = Enumerable.Range(HeaderLength, whole.Length - HeaderLength)
            .Select(at => (byte[])[.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]]);
        // A saved table serves below as a sound file of the wrong kind. The save runs in the
        // background, hence the wait.
        HallOfFameEntry.Load().Save();
        AwaitSaves();

        foreach (byte[] damaged in cut.Concat(flipped).Append(File.ReadAllBytes(DataFile("hall-of-fame.bin"))))
        {
            File.WriteAllBytes(DataFile("instance.bin"), damaged);
            LogIn();
            Assert.Contains(DataFile("instance.bin"), Assert.Single(TakeErrors()));
            Assert.Equal(damaged, File.ReadAllBytes(DataFile("instance.bin")));
        }
        // Only the very first login reached the service; each damaged file stopped its login
        // before anything was sent.
        Assert.Single(_service.Requests);
    }

    [Theory]
    [InlineData("instance.bin", "a pipe")]
    [InlineData("instance.bin", "/dev/zero")]
    [InlineData("store", "a pipe")]
    [InlineData("store", "/dev/zero")]
    public void AnIdentifierOrKeyStoreThatIsNoRegularFileIsRefusedAndLeftAlone(string name, string kind)
    {
        // Connect has already written the store, so its name must be freed first. Reading a pipe
        // that nobody writes to would block, and /dev/zero never ends, so the kind of file has to
        // be found out before it is read.
        File.Delete(DataFile(name));
        if (kind == "a pipe")
            SpecialFiles.MakePipe(DataFile(name));
        else
            File.CreateSymbolicLink(DataFile(name), kind);

        LogIn();

        Assert.Contains($"\"{DataFile(name)}\" is not a regular file", Assert.Single(TakeErrors()));
        Assert.Equal((0, 0), (_answers.Count, _service.Requests.Count));
        Assert.Equal(kind == "a pipe" ? null : kind, new FileInfo(DataFile(name)).LinkTarget);
        Assert.True(File.Exists(DataFile(name)));
    }

    [Fact]
    public void TheIdentifierIsWrittenToAFileOfItsOwnAndNeverThroughALink()
    {
        File.WriteAllText(DataFile("precious"), "precious");
        // A write through this link would overwrite the other file, and moving the link into place
        // would leave instance.bin as a link. Both are ruled out below.
        File.CreateSymbolicLink(DataFile("instance.bin.tmp"), DataFile("precious"));

        LogIn();

        Assert.Equal("precious", File.ReadAllText(DataFile("precious")));
        Assert.Null(new FileInfo(DataFile("instance.bin")).LinkTarget);
        Assert.Equal(["t0ken"], _answers);
    }

    [Fact]
    public void AnIdentifierThatCannotBeWrittenIsLoggedAndNothingIsSent()
    {
        // A folder under that name makes the write fail.
        Directory.CreateDirectory(DataFile("instance.bin"));
        LogIn();

        Assert.Single(TakeErrors());
        Assert.Equal((0, 0), (_answers.Count, _service.Requests.Count));
    }

    [Fact]
    public void ReportsAndScoresBearTheToken()
    {
        LogIn();
        GlobalContext.AnalyticsData.LatestStageName = "the street";
        _service.Answer = _ => (403, "");
        new ActivityClient().Update();
        // The game's clock stands still between steps, so this is the time that the score will
        // bear.
        var now = Game.Platform.Now;
        HallOfFameEntry.Load().BeginSaveOnline(new Entry { Name = "ME", Score = 70 }, "train");
        AwaitCompletion();

        // Request 0 is the login. Update waits for its reply before it returns, so the report
        // comes before the score.
        var (report, score) = (_service.Requests.ElementAt(1), _service.Requests.ElementAt(2));
        Assert.Equal(("PUT /api/chordclash-services/activity/v1.0/update", "lastStage=the+street"), (report.Line, report.Body));
        Assert.Equal("POST /api/chordclash-services/hall-of-fame/v1.0/registry", score.Line);
        Assert.Equal($$"""{"date":"{{now:s}}.{{now:ss}}{{now:zzz}}","initials":"ME","points":70,"stage":"train"}""", score.Body);
        Assert.StartsWith("application/json", score.Headers["Content-Type"]);
        Assert.All([report, score], request => Assert.Equal("Bearer t0ken", request.Headers["Authorization"]));
        Assert.Equal("The remote service has answer with status code Forbidden", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ALoginLeavesNothingOfTheKeyStoreToTheFinalizer()
    {
        const int Logins = 100;

        // Refused before any request is made, a login is only the key store's work.
        Settings[OnlineSettings.AddressSetting] = "http://127.0.0.1/";
        byte[] store = File.ReadAllBytes(DataFile("store"));
        void LogIn() => new Authenticator().DoLogin(DataFile("instance.bin"), store, _ => { });
        // A first login outside the count gets one-time set-up out of the way.
        LogIn();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Nothing is collected meanwhile, so the one collection after them finds all that they left.
        Assert.True(GC.TryStartNoGCRegion(100_000_000));
        for (int i = 0; i < Logins; i++)
            LogIn();
        // This throws if the logins allocated past the reserved amount and a collection ran after
        // all.
        GC.EndNoGCRegion();
        GC.Collect();

        // One object left by each login would make 100 pending, so the limit is one less than
        // that.
        Assert.InRange(GC.GetGCMemoryInfo().FinalizationPendingCount, 0, Logins - 1);
        Game.Step();
        // The uncounted first login logged an error too, which makes 101.
        Assert.Equal(Logins + 1, TakeErrors().Count);
    }

    [Fact]
    public void NoReplyOutlivesItsHandling()
    {
        using var watch = new ReplyWatch();
        // The new game has a platform of its own, so it must be connected again.
        Connect(Use(new Playthrough { Lives = 99 }));
        Game.Start(SuburbStage.SceneName).Wait(301);
        new ActivityClient().Update();
        HallOfFameEntry.Load().BeginSaveOnline(new Entry { Name = "ME", Score = 70 }, "train");
        AwaitCompletion();

        // The stage's own report, which nothing waits for, comes after its login.
        Assert.Equal(["POST", "PUT", "PUT", "POST"], _service.Requests.Select(request => request.Line.Split(' ')[0]));
        Assert.Equal(4, watch.Replies.Count);
        Assert.All(watch.Replies, reply => Assert.True(ReplyWatch.IsDisposed(reply)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReportThatIsNeverAnsweredGivesUp(bool stopsHalfway)
    {
        using var never = new ManualResetEventSlim();
        // Without StopsHalfway the reply is held until the test lets go; with it the reply goes
        // out at once but a byte short. The client must give up in both cases, so the status does
        // not matter.
        _service.Answer = _ => (stopsHalfway || never.Wait(TimeSpan.FromSeconds(20)) ? 503 : 200, "");
        _service.StopsHalfway = stopsHalfway;
        var (held, clock) = (Stopwatch.StartNew(), Game.Platform.Now);
        new ActivityClient().Update();
        never.Set();

        // The lower bound shows that the client really waited, and the upper one that it did not
        // sit out the service's 20 s.
        Assert.InRange(held.Elapsed.TotalSeconds, 1.9, 5);
        // The wait is in real time and must not move the game's clock.
        Assert.Equal(clock, Game.Platform.Now);
        Assert.StartsWith(nameof(TimeoutException), Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(200, OnlineList, "FIVE LOW OLD", 0)]
    [InlineData(200, "[]", "LOW OLD", 0)]
    [InlineData(200, "[{}]", "LOW OLD", 0)]
    [InlineData(200, "rubbish", "LOW OLD", 1)]
    [InlineData(500, OnlineList, "LOW OLD", 1)]
    [InlineData(200, """[{"initials":"LESS","points":-5},{"initials":"FIVES","points":9999}]""", "FIVE LOW OLD", 0)]
    public void OnlyAListWithRowsIsTakenIntoTheTableAndARowOnItIsNotDoubled(int status, string body, string expectedNames, int errors)
    {
        // LOW with 5 points is also in the online list and must appear once. An empty list, or one
        // of empty rows, changes nothing and is no error, while an unreadable body or a 500 logs
        // one.
        new HallOfFameEntry { new Entry { Name = "OLD", Score = 1 }, new Entry { Name = "LOW", Score = 5 } }.Save();
        _service.Answer = _ => (status, body);
        HallOfFameEntry.Load().BeginUpdateLocalCache();
        AwaitCompletion();

        Assert.Equal("GET /api/chordclash-services/hall-of-fame/v1.0", Assert.Single(_service.Requests).Line);
        Assert.Equal(expectedNames, string.Join(' ', HallOfFameEntry.Load().Select(row => row.Name)));
        Assert.Equal(errors, TakeErrors().Count);
        // A bad reply must not make the local table count as damaged and be set aside.
        Assert.False(File.Exists(DataFile("hall-of-fame.bin.damaged-1")));
    }

    /// <summary>
    /// Each start takes the list in again: every row of it is there once, however many starts. A name cut inside a character of two
    /// halves came in once more each time, and a name holding a lone half, which cannot be read, cost the whole list.
    /// </summary>
    [Theory]
    [InlineData("""[{"initials":"ABC\ud83d\ude00","points":700},{"initials":"FIVES","points":9999}]""", "FIVE ABC😀 LOW OLD")]
    [InlineData("""[{"initials":"ABCD\ud83d\ude00","points":700},{"initials":"FIVES","points":9999}]""", "FIVE ABCD LOW OLD")]
    [InlineData("""[{"initials":"AB\ud83d","points":700},{"initials":"FIVES","points":9999}]""", "FIVE LOW OLD")]
    [InlineData("""[{"initials":"\ude00AB","points":700},{"initials":"FIVES","points":9999},{"initials":"LOW","points":5}]""", "FIVE LOW OLD")]
    public void EveryRowThatTheListCanGiveIsTakenInOnceAtEveryStart(string body, string expectedNames)
    {
        // The limit of four counts a pair of halves as one character: ABC and the emoji fit whole,
        // while ABCD followed by it keeps just ABCD. A row with a lone half is left out, and the
        // rows beside it stay.
        new HallOfFameEntry { new Entry { Name = "OLD", Score = 1 }, new Entry { Name = "LOW", Score = 5 } }.Save();
        _service.Answer = _ => (200, body);
        for (int start = 1; start <= 4; start++)
        {
            HallOfFameEntry.Load().BeginUpdateLocalCache();
            AwaitCompletion();
            Assert.Equal((start, expectedNames), (start, string.Join(' ', HallOfFameEntry.Load().Select(row => row.Name))));
        }
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AScoreThatAnotherCopySavesWhileTheListIsOnItsWayStays()
    {
        new HallOfFameEntry { new Entry { Name = "OLD", Score = 1 } }.Save();
        OtherCopy? other = null;
        // The answer runs the other copy to its end before replying, so that copy's save surely
        // falls between the request and the list.
        _service.Answer = _ =>
        {
            other = new OtherCopy(Game.Platform.DataFolder, "TWO", 7000);
            while (!other.HasEnded)
                Thread.Sleep(10);
            return (200, OnlineList);
        };
        HallOfFameEntry.Load().BeginUpdateLocalCache();
        AwaitCompletion();

        using (other)
            Assert.Equal([7000], other!.Saved());
        Assert.Equal("FIVE TWO LOW OLD", string.Join(' ', HallOfFameEntry.Load().Select(row => row.Name)));
    }

    [Fact]
    public void AListThatArrivesAfterASaveIsDropped()
    {
        _service.Answer = _ => (200, OnlineList);
        HallOfFameEntry.Load().BeginUpdateLocalCache();
        // The reply is handled only in a step, so this save comes first however fast the service
        // is. Unlike another copy's save, one made by this game voids the list on its way.
        new HallOfFameEntry { new Entry { Name = "NEW", Score = 1 } }.Save();
        AwaitCompletion();

        Assert.Equal("NEW", Assert.Single(HallOfFameEntry.Load()).Name);
    }

    [Fact]
    public void BootFetchesTheListAndEnteredInitialsAreSent()
    {
        new HallOfFameEntry { new Entry { Name = "OLD", Score = 1 } }.Save();
        _service.Answer = request => (200, request.Line.StartsWith("GET") ? OnlineList : "t0ken");
        Game.Start(SceneNames.Boot);
        Game.Wait(0.2f);
        // The save made the revision 1, and taking in the list moves it on. The login and the
        // report may complete first, hence the loop; AwaitCompletion fails the test if nothing
        // more arrives.
        while (HallOfFameEntry.Revision == 1)
            AwaitCompletion();
        Assert.Equal(["POST", "PUT", "GET"], _service.Requests.Select(request => request.Line.Split(' ')[0]));

        Game.Player = new Bot();
        Assert.True(Game.Start(SceneNames.InitialsEntry).StepUntil(() => Game.Scene.Name == SceneNames.HallOfFame, 20));

        Assert.Equal(["POST", "PUT", "GET", "GET", "POST"], _service.Requests.Select(request => request.Line.Split(' ')[0]));
        Assert.Contains(_service.Requests, request => request.Body.Contains("\"initials\":\"BOT\""));
        Assert.Equal(["FIVE", "LOW", "OLD", "BOT"], HallOfFameEntry.Load().Select(row => row.Name));
    }

    [Fact]
    public void AScoreSavedWhileTheServiceWasDownStaysWhenItComesBackAndIsNotSentAgain()
    {
        _service.Dispose();
        Game.Player = new Bot();
        Game.Start(SceneNames.InitialsEntry);
        GlobalContext.PlayerOneData = new PlayerPersonalID { Score = 38760 };
        Assert.True(Game.StepUntil(() => Game.Scene.Name == SceneNames.HallOfFame, 20));
        Game.Wait(1);
        // The failed connections are expected here; errors of other kinds stay in the list.
        Game.Errors.RemoveAll(error => error.Error is HttpRequestException);

        using var back = new LoopbackService { Answer = request => (200, request.Line.StartsWith("GET") ? OnlineList : "t0ken") };
        // The new service has another certificate and port, so both the trusted root and the
        // address must change.
        Game.Platform.TrustedRoots.Clear();
        Game.Platform.TrustedRoots.Add(back.Certificate);
        Settings[OnlineSettings.AddressSetting] = back.Address;
        int revision = HallOfFameEntry.Revision;
        Game.Start(SceneNames.Boot);
        Game.Wait(0.2f);
        while (HallOfFameEntry.Revision == revision)
            AwaitCompletion();

        // No second POST follows, so the score kept from before is not sent again.
        Assert.Equal(["POST", "PUT", "GET"], back.Requests.Select(request => request.Line.Split(' ')[0]));
        Assert.Equal(
            [("BOT", 38760), ("FIVE", 9999), ("KQZ", 2000), ("RVB", 1200), ("QV!", 1100)],
            HallOfFameEntry.Load().Take(5).Select(row => (row.Name!, row.Score)));
        Assert.Equal(10, HallOfFameEntry.Load().Count);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("<html>Sign in to use this network</html>")]
    [InlineData("""[{"error":"Try again later"}]""")]
    public void WhateverBecomesOfTheServiceAGameIsPlayedAndEveryScoreIsKept(string trouble)
    {
        new HallOfFameEntry { new Entry { Name = "OLD", Score = 1 } }.Save();
        _service.Answer = request =>
        {
            if (trouble != "slow")
                return (200, trouble);
            // Only the hall of fame is late; the login gets its token at once.
            if (!request.Line.Contains("hall-of-fame"))
                return (200, "t0ken");
            Thread.Sleep(SlowReplyMilliseconds);
            return (200, "[]");
        };
        if (trouble == "down")
            _service.Dispose();
        Game.Player = new Bot();

        Game.Start(SceneNames.Boot);
        // More than 1 point puts BOT above OLD, which the order checked below relies on.
        Assert.True(Game.StepUntil(() => Record is { LastStageName: not null, Score: > 1 }, 120));
        var hero = (PlayerOneCharacter)PlayerOneCharacter.PlayerOne!;
        hero.GetPersonalID().LifeCount = 1;
        // With one life left, emptying his health ends the game without waiting for enemies to do
        // it.
        hero.GetHealthManager().Clear();
        Assert.True(Game.StepUntil(() => Game.Scene.Name == SceneNames.InitialsEntry, 20));
        Assert.True(Game.StepUntil(() => Game.Scene.Name == SceneNames.HallOfFame, 30));

        Assert.Equal(["BOT", "OLD"], HallOfFameEntry.Load().Select(row => row.Name));
        Assert.True(trouble != "slow" || Game.Errors.Exists(error => error.Error is TimeoutException), "The service was never late.");
        Game.Errors.RemoveAll(error => error.Error is HttpRequestException or TimeoutException or JsonException or ApplicationException);
    }

    [Fact]
    public void AGameAgainstAServiceThatAnswersTheSameIsPlayedTheSame()
    {
        _service.Answer = request => (200, request.Line.StartsWith("GET") ? OnlineList : "t0ken");
        (ulong Hash, DateTime Clock, int Requests) Play()
        {
            // The service keeps the requests of both runs, so each run counts only its own.
            int before = _service.Requests.Count;
            Connect(Use(new Playthrough { Player = new Bot() }));
            Assert.True(Game.Start(SceneNames.Boot).StepUntil(() => Game.Scene.Name == SuburbStage.SceneName, 120));
            Game.Wait(20);
            return (Game.Census.Hash, Game.Platform.Now, _service.Requests.Count - before);
        }

        var first = Play();
        // The real timing of the replies differs between runs, so an equal hash and clock show
        // that it does not leak into play.
        Assert.Equal(first, Play());
        // Without this, two runs that did not reach the service would pass as well.
        Assert.True(first.Requests > 3);
    }

    private string DataFile(string name) => Path.Combine(Game.Platform.DataFolder, name);

    private void Connect(Playthrough game)
    {
        string store = Path.Combine(game.Platform.DataFolder, "store");
        // The store holds the signing key with its private part, under the password put in the
        // settings below.
        File.WriteAllBytes(store, SigningKey.Export(X509ContentType.Pkcs12, _password));
        game.Platform.TrustedRoots.Add(_service.Certificate);
        game.Platform.Settings[OnlineSettings.AddressSetting] = _service.Address;
        game.Platform.Settings[OnlineSettings.GameIdSetting] = _gameId;
        game.Platform.Settings[OnlineSettings.StoreSetting] = store;
        game.Platform.Settings[OnlineSettings.PasswordSetting] = _password;
    }

    /// <summary>
    /// LoginAsync gives null when there is nothing to wait for, as with no settings; waiting then
    /// would run into the limit and fail.
    /// </summary>
    private void LogIn()
    {
        if (new Authenticator().LoginAsync(_answers.Add) is not null)
            AwaitCompletion();
    }

    private void AwaitCompletion()
    {
        // The limit is in real time, because the reply comes over a real connection. One step then
        // runs the waiting work.
        Assert.True(SpinWait.SpinUntil(() => Game.World.MainThread.HasWork, TimeSpan.FromSeconds(20)));
        Game.Step();
    }
}
