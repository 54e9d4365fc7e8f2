namespace Blokkar.Content;

/// <summary>The card on which Nibbo advises: across the top during play, and narrow at the side of an open item screen.</summary>
public sealed class LessonCard(PlayerRig rig, Signposts signposts, Func<Advice> advise) : Component
{
    const float WideWords = 200;
    const float NarrowWords = 88;
    const float TalkSeconds = 0.8f;

    /// <summary>Working out advice searches the scene, which is too much for every frame.</summary>
    const float AdviceSeconds = 0.1f;

    public required Phrase Title;
    public Phrase? Preface;

    /// <summary>The share of the tutorial that lies behind.</summary>
    public required float Progress;

    /// <summary>Runs when the card is first shown.</summary>
    public Action? Begin;

    SceneObject card = null!, nibbo = null!, words = null!;
    Label text = null!, how = null!;
    float spokeAt;

    public Advice Advice { get; private set; } = new("");

    protected override void Start()
    {
        card = Object.Panel("Card").AsRow(align: Anchor.Top, padding: 5);
        card.Add(new CanvasGroup { BlocksPointer = false });
        nibbo = card.Nibbo(isTalking: () => Time.Now - spokeAt < TalkSeconds);
        words = card.Column("Words", spacing: 2);
        words.Paragraph(Title, Anchor.Left).Tinted(Theme.Accent);
        if (Preface != null)
            words.Paragraph(Preface, Anchor.Left).Tinted(Theme.Muted);
        text = words.Paragraph("", Anchor.Left);
        how = words.Paragraph("", Anchor.Left).Tinted(Theme.Good);
        words.Bar(Theme.Accent, Progress, height: 5);

        Begin?.Invoke();
        Audio.Play(GuideSounds.Chirp);
        StartRoutine(KeepAdvising());
    }

    protected override void LateUpdate()
    {
        bool isNarrow = rig.Player.inventory.AnyScreenOpen;
        card.Active = !rig.Player.escapeMenuOpen && !PlayerHealthHunger.dead;
        nibbo.Active = !isNarrow;
        words.Sized(isNarrow ? NarrowWords : WideWords).Fitted();
        card.At(isNarrow ? Anchor.Left : Anchor.Top, isNarrow ? 2 : 0, isNarrow ? 14 : -3).Fitted(Fit.Both);
        (signposts.Advice, signposts.Card) = card.Active ? (Advice, card) : (null, null);
    }

    protected override void OnDisable() => (signposts.Advice, signposts.Card) = (null, null);

    IEnumerator<Wait> KeepAdvising()
    {
        while (true)
        {
            Advice = advise();
            if (Advice.Text != text.Phrase)
                spokeAt = Time.Now;
            (text.Phrase, how.Phrase, how.Object.Active) = (Advice.Text, Advice.How, Advice.How != null);
            yield return Wait.Seconds(AdviceSeconds);
        }
    }
}
