/*
 * Build stands up one figure for each skin and keeps their animators in a list, so that each of
 * three toggles can write one parameter to the whole crowd. The last button leaves for the
 * Playground world.
 */
namespace Blokkar.Content;

/// <summary>The player in every skin, and the way into the <see cref="Playground"/>.</summary>
static class PlayerExhibit
{
    const int InRow = 5;

    public static void Build(ExhibitStage stage)
    {
        stage.Camera.Transform.Position = new(-0.9f, 2.6f, -8.5f);
        stage.Camera.Transform.LookAt(new(-0.9f, 1.9f, 0));

        List<Animator> figures = [];
        foreach (var (index, skin) in Skins.All.Index())
        {
            // Five to a row, 1.3 apart, with rows 2.3 apart: index 7 stands at x = -0.6, y = -0.2.
            var figure = stage.Root.Child(skin.Name.English, new(index % InRow * 1.3f - 3.2f, 2.1f - index / InRow * 2.3f, 0));
            figure.Transform.LocalEuler = new(0, 165, 0);
            skin.Model.AddTo(figure);
            figures.Add(figure.Add(PlayerModel.NewAnimator()));
        }

        var controls = stage.Screen.Panel().At(Anchor.TopRight, 0, 0, 84, 0).Fitted().AsColumn(padding: 6);
        // The parameter names here and below must match those in the animator from
        // PlayerModel.NewAnimator.
        controls.Toggle(WorkshopText.Walk, changed: on => figures.ForEach(figure => figure.SetFloat("speed", on ? 1 : 0)));
        controls.Toggle(WorkshopText.Sneak, changed: on => figures.ForEach(figure => figure.SetBool("sneaking", on)));
        controls.Toggle(WorkshopText.Dig, changed: on => figures.ForEach(figure => figure.SetBool("attack", on)));
        controls.Button(WorkshopText.Playground, () => Scenes.Load(Playground.Design.Name)).Primary();
    }
}
