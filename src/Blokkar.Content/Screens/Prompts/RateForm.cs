/*
 * Builds a hidden rating dialog, which PromptQueue shows in its turn, and passes the answer to the
 * callback given to Ask. All answers go through Close: 1 to 5 for a star card, 0 for never, and
 * null for later or back.
 */
namespace Blokkar.Content;

/// <summary>Five stars to choose from, and two ways not to.</summary>
sealed class RateForm(PromptQueue prompts) : Component, IRateForm
{
    const int MostStars = 5;

    SceneObject dialog = null!;
    Action<int?>? closed;

    public static void AddTo(PromptQueue prompts)
    {
        var form = prompts.Object.Add(new RateForm(prompts));
        var window = prompts.Object.Window("Rating", AdvertText.RateTitle, 240, 126, back: () => form.Close(null));
        var row = window.Body.Row("Stars").Sized(0, 0);
        foreach (var stars in Enumerable.Range(1, MostStars))
        {
            var card = row.Card($"{stars} stars", () => form.Close(stars)).Sized(36, 42).Object;
            card.Picture(Icons.Star, scale: 2).At(Anchor.Top, 0, -4);
            card.Label($"{stars}").Across(Anchor.Bottom, 2, 12);
        }
        window.Body.Note(AdvertText.RateNote);
        var answers = window.Body.Row();
        answers.Button(AdvertText.Never, () => form.Close(0));
        answers.Button(AdvertText.Later, () => form.Close(null)).Primary();
        form.dialog = window.Object.Hidden();
    }

    public void Ask(Action<int?> closed)
    {
        // The new callback takes the place of an earlier one, while Enqueue ignores a dialog that
        // is already waiting.
        this.closed = closed;
        prompts.Enqueue(dialog);
    }

    void Close(int? stars)
    {
        prompts.Dismiss(dialog);
        // Only a star card sounds, since neither 0 nor null is greater than 0.
        if (stars > 0)
            Audio.Play(UiSounds.Success);
        closed?.Invoke(stars);
    }
}
