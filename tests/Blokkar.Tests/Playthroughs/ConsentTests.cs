/*
 * Follows the question about adverts from a first start to a refusal, a reset and a failing
 * service. What the tests share is the stored answer, which outlives a restart, and the log, from
 * which Steps reads the path that the consent flow took. ShowsBanner tells whether adverts have
 * really begun. For failures BrokenConsent takes the place of the service before the controller is
 * added.
 */
using Tarvest;

namespace Blokkar.Tests;

public sealed class ConsentTests
{
    const string Question = "May we show adverts?";

    [Fact]
    public void A_newcomer_is_asked_last_and_can_accept_refuse_and_reset()
    {
        using var game = GameDriver.In(MainMenuScene.Name);
        game.Wait(3);
        // The question has to wait its turn: first the name is confirmed, then the guide speaks,
        // and only closing the guide brings it up.
        Assert.False(game.Sees(Question));
        game.Type("Robin");
        game.Click("Confirm");
        game.Wait(3);
        Assert.Equal((true, false), (NibboBotMess.IsSpeaking, game.Sees(Question)));
        game.Click("Close guide");
        game.WaitUntil(() => game.Sees(Question));
        Assert.False(game.Sees("Confirm") || ShowsBanner);
        game.Showcase("consent");

        game.Choose("Accept");
        game.Step(3);
        Assert.True(ShowsBanner);
        Assert.Equal("False 1 2 14 3 4 6 8 9 11 12 13", Steps(game));
        var banner = Canvas.Locate(Scenes.Find("Banner")!).ScreenRect;
        var controls = Ui.Canvases.SelectMany(canvas => canvas.Shown).OfType<Selectable>();
        // The banner must not cover any control that can be selected, on any canvas.
        Assert.DoesNotContain(controls, control => control.Placement.ScreenRect.Overlaps(banner));

        game.Restart();
        game.Open(MainMenuScene.Name);
        game.Wait(3);
        Assert.False(game.Sees(Question));
        // Only the end is compared, so steps logged earlier don't matter.
        Assert.EndsWith("True 1 2 14 3 4 6 7", Steps(game));
        game.Click("Privacy");
        game.Click("Change my answer");
        game.Click("Refuse");
        Assert.True(game.Sees("Adverts are off.") && game.Sees("No Update Available"));
        // Refusing takes effect at once: the banner goes and no rewarded video stays loaded.
        Assert.False(Adverts.IsBannerShown || Adverts.IsRewardedVideoLoaded);
        game.Showcase("privacy");

        game.Click("Forget my answer");
        game.Restart();
        game.Open(MainMenuScene.Name);
        game.Click("Close guide");
        game.WaitUntil(() => game.Sees(Question));
        // Escape closes the question without an answer. The status stays unanswered and is not
        // taken as a refusal.
        game.Press(Key.Escape);
        Assert.Equal((false, ConsentStatus.Unanswered), (game.Sees(Question), Consent.Service.Status));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Prompts_come_one_at_a_time_and_only_on_the_home_screen()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        // Clears the answer and the rating after the first visit, so that both prompts are due
        // again when the menu reopens.
        Consent.Service.Reset();
        Prefs.Delete(RatePopup.PreferenceKey);
        game.Open(MainMenuScene.Name);
        game.Click("Mini-games");
        // An hour on the clock and 160 seconds of play make the prompts due, but none may appear
        // while the mini-games are open.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.FrameSeconds = 0.1;
        game.Wait(160);
        Assert.Empty(Showing());

        game.Press(Key.Escape);
        foreach (var (prompt, answer) in ((string, string)[])[(Question, "Accept"), ("Do you like Blokkar?", "4 stars")])
        {
            game.Wait(2);
            // The whole list is compared, so a second prompt showing at the same time fails as
            // well.
            Assert.Equal([prompt], Showing());
            Assert.False(ShowsBanner);
            game.Showcase(prompt == Question ? "consent" : "rate-popup");
            game.Click(answer);
        }
        game.Wait(2);
        Assert.Equal(["Come Back to Play!"], Showing());
        game.Showcase("reminder");

        // A rating of 4 is already stored, so asking for the popup again must show nothing.
        RatePopup.Show();
        game.Wait(8);
        Assert.Empty(Showing());
        Assert.Equal(4, Prefs.GetInt(RatePopup.PreferenceKey));

        List<string> Showing() => [.. ((string[])[Question, "Do you like Blokkar?", "Come Back to Play!"]).Where(game.Sees)];
    }

    /// <summary>
    /// The cases fail at the update, at the form, by an exception and for lack of a network.
    /// Offline the flow never starts, so it logs neither an error nor a step.
    /// </summary>
    [Theory]
    [InlineData("update", "Failed to gather consent with error: broken", "False 1 2 14 3 4 5")]
    [InlineData("form", "Failed to gather consent with error: broken", "False 1 2 14 3 4 6 8 9 10 12")]
    [InlineData("throw", "consent error:broken", "False 1 2")]
    [InlineData("offline", null, "")]
    public void A_failing_flow_serves_nothing_and_says_why(string failure, string? error, string steps)
    {
        using var game = new GameDriver();
        (Consent.Service, App.IsNetworkReachable) = (new BrokenConsent(failure), failure != "offline");
        var canvas = Widgets.ScreenCanvas("Canvas");
        var (message, retry) = (canvas.Label(""), canvas.Button("Retry"));
        canvas.Add(new Tarvest_Consent_Controller { ErrorPopup = message.Object, ErrorText = message, UpdateConsentButton = retry });
        game.Step(5);
        // SingleOrDefault gives null when there is no error and throws when there are several, so
        // a failure may be reported only once.
        Assert.Equal((error, steps), (game.Errors.SingleOrDefault(), Steps(game)));
        Assert.Equal((failure is "update" or "form", true, false), (game.Sees("broken"), retry.Interactable, Adverts.IsBannerShown));
    }

    static bool ShowsBanner => Scenes.Find("Banner") is { ActiveInScene: true };

    /// <summary>
    /// Cuts the common prefix and the dots from each matching entry and joins the rest in logged
    /// order: "Gathering consent...3" becomes "3".
    /// </summary>
    static string Steps(GameDriver game) => string.Join(' ', game.Logged
        .Where(entry => entry.Text.StartsWith("Gathering consent", StringComparison.Ordinal))
        .Select(entry => entry.Text["Gathering consent".Length..].Trim('.')));

    sealed class BrokenConsent(string failure) : IConsentService
    {
        public ConsentStatus Status => ConsentStatus.Unanswered;

        public bool RequiresPrivacyOptions => false;

        /// <summary>
        /// In the "throw" case the exception leaves this method while the argument is being worked
        /// out, before anything is posted. Otherwise the callback is posted, with an error for
        /// "update" and null for the rest, so that the flow goes on to the form.
        /// </summary>
        public void Update(ConsentRequest request, Action<string?> updated) =>
            MainThread.Post(failure == "throw" ? throw new IOException("broken") : () => updated(failure == "update" ? "broken" : null));

        /// <summary>
        /// Answers within the call itself, unlike Update, so the flow must cope with a callback
        /// that comes before this returns.
        /// </summary>
        public void ShowFormIfRequired(Action<string?> dismissed) => dismissed("broken");

        public void ShowPrivacyOptions(Action<string?> dismissed) => dismissed("broken");

        public void Reset() => throw new NotSupportedException();
    }
}
