/*
 * Builds the hidden window in which the player picks a public name and hands its controls to a
 * VantelPickUsername component, which AddTo returns. The confirm button and the field's own submit
 * event both lead to the local Submit, which starts OnSubmitUsername without waiting for it.
 * ReadyToType sits on the window and gives the field the focus when nothing else has it.
 */
using VantelFramework;

namespace Blokkar.Content;

/// <summary>The panel that asks for a public name.</summary>
static class UsernameScreen
{
    static readonly string[] Nicknames = ["Pebble", "Acorn", "Maple", "Comet", "Otter", "Ember", "Clover", "Pixel", "Badger", "Sprout"];

    public static VantelPickUsername AddTo(SceneObject overlays)
    {
        var window = overlays.Window("Username panel", OnlineText.ChooseName, 280, 144, () => VantelPickUsername.Instance.Dismiss());
        window.Object.Hidden();
        window.Body.Paragraph(OnlineText.NameHelp);
        var entry = window.Body.Row();
        var field = entry.Field(OnlineText.Username, maxLength: 20);
        window.Object.Add(new ReadyToType(field));

        // Typing is slow with a gamepad or a finger.
        entry.Button(OnlineText.SuggestName, () => field.Text = Rng.Pick(Nicknames) + Rng.Range(10, 1000), Icons.Refresh).Sized(84);
        var feedback = window.Body.Box("Feedback").Label("").Stretched().Tinted(Theme.Bad).Hidden();
        var submit = window.Body.Button(OnlineText.Confirm, icon: Icons.Check).WithLook(Theme.ButtonPrimary);

        var panel = overlays.Child("Pick username").Add(new VantelPickUsername
        {
            PickUsernameView = window.Object,
            UsernameInputField = field,
            FeedbackText = feedback,
            SubmitButton = submit,
        });
        submit.Clicked += Submit;
        field.Submitted += _ => Submit();
        return panel;

        void Submit()
        {
            // Submitting from the field does not pass through the button, so the button's state
            // has to be checked here as well.
            if (submit.Interactable)
                panel.OnSubmitUsername().Forget();
        }
    }

    /// <summary>Lets the player type at once, without first clicking the field.</summary>
    sealed class ReadyToType(InputField field) : Component
    {
        protected override void Update()
        {
            // Acts only while nothing is focused and the field lies inside the front scope, so it
            // takes no focus from another control or from a window in front.
            if (Ui.Focused is null && Ui.FrontScope is { } front && field.Transform.IsWithin(front.Transform))
                Ui.Focused = field;
        }
    }
}
