/*
 * Builds one hidden consent dialog and gathers the callbacks of those who ask for its answer. Ask
 * either queues the dialog or shows it at once, and both buttons and the cancel action end in
 * Close, which passes on true, false or, for cancel, null.
 */
namespace Blokkar.Content;

/// <summary>Asks whether adverts may be shown. Neither answer is made easier than the other.</summary>
sealed class ConsentForm(PromptQueue prompts) : Component, IConsentForm
{
    SceneObject dialog = null!;
    Action<bool?>? closed;

    public static void AddTo(PromptQueue prompts)
    {
        var form = prompts.Object.Add(new ConsentForm(prompts));
        var window = prompts.Object.Window("Consent", AdvertText.ConsentTitle, 290, 132);
        window.Object.Require<FocusScope>().Cancel = () => form.Close(null);
        window.Frame.Picture(Icons.Lock).At(Anchor.TopLeft, 10, -9);
        window.Body.Label(AdvertText.ConsentBody).Sized(0, 0);
        var answers = window.Body.Row().Sized(0, 22);
        answers.Button(AdvertText.Refuse, () => form.Close(false)).Sized(0, 22);
        answers.Button(AdvertText.Accept, () => form.Close(true)).Sized(0, 22);
        form.dialog = window.Object.Hidden();
    }

    /// <summary>A question that is still waiting gets the same answer.</summary>
    public void Ask(bool atOnce, Action<bool?> closed)
    {
        this.closed += closed;
        if (!atOnce)
        {
            prompts.Enqueue(dialog);
            return;
        }
        // Leaves the queue first, whose update could otherwise hide the dialog again.
        prompts.Dismiss(dialog);
        dialog.Active = true;
    }

    void Close(bool? answer)
    {
        prompts.Dismiss(dialog);
        var listeners = closed;
        // Emptied before the call, so that a listener which asks again is kept for the next
        // answer.
        closed = null;
        listeners?.Invoke(answer);
    }
}
