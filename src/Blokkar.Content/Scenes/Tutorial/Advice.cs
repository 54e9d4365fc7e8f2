namespace Blokkar.Content;

/// <summary>The next thing to do, how the controls do it, and the button or the place in the world where it is done.</summary>
public sealed record Advice(Phrase Text, Phrase? How = null, SceneObject? Control = null, Vector3? Place = null);
