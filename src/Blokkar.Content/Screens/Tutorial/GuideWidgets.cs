namespace Blokkar.Content;

/// <summary>Nibbo and Nibbo's finger, as the tutorial and the main menu show them.</summary>
static class GuideWidgets
{
    static readonly AnimationClip Hover = new AnimationClip(2.2f, loop: true).Bob("Picture", new(0, 1.5f, 0));
    static readonly AnimationClip Poke = new AnimationClip(0.7f, loop: true).Bob("Picture", new(0, 2, 0));

    public static SceneObject Nibbo(this SceneObject parent, int scale = 1, Func<bool>? isTalking = null)
    {
        var size = GuideArt.Smiling[0].Rect.Size * scale;
        var nibbo = parent.Child("Nibbo").Sized(size.X, size.Y);
        nibbo.Add(new Face(nibbo.Picture(GuideArt.Smiling[0], scale), isTalking));
        nibbo.Add(new Animator(Hover));
        return nibbo;
    }

    /// <summary>A poking finger whose tip is at the rectangle's position, counted from the screen's bottom left.</summary>
    public static UiRect Finger(this SceneObject parent)
    {
        var finger = parent.Child("Finger").At(Anchor.BottomLeft, 0, 0, 0, 0).Hidden();
        finger.Picture(GuideArt.Finger).At(Anchor.TopLeft, -5, 0);
        finger.Add(new Animator(Poke));
        return finger.Require<UiRect>();
    }

    /// <summary>Where a <see cref="Finger"/> touches a control without hiding its caption.</summary>
    public static Vector2 TouchPoint(SceneObject control)
    {
        var box = Canvas.Locate(control).ScreenRect;
        var inset = box.Width > 2 * box.Height ? box.Height / 2 : box.Width / 3;
        return new Vector2(box.Max.X - inset, box.Y + box.Height * 0.45f) / control.GetInParents<Canvas>()!.Scale;
    }

    /// <summary>Spins the propeller, blinks now and then, and moves the mouth while Nibbo talks.</summary>
    sealed class Face(Image picture, Func<bool>? isTalking) : Component
    {
        const float FrameSeconds = 0.11f;
        const int FramesBetweenBlinks = 32;

        protected override void Update()
        {
            int frame = (int)(Time.Now / FrameSeconds);
            var mood = isTalking?.Invoke() == true && frame % 2 == 0 ? GuideArt.Talking
                : frame % FramesBetweenBlinks < 2 ? GuideArt.Blinking
                : GuideArt.Smiling;
            picture.Sprite = mood[frame % 2];
        }
    }
}
