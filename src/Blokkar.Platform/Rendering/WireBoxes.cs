namespace Blokkar.Platform;

public readonly record struct WireBox(Vector3 Centre, Quaternion Rotation, Vector3 Size, Color Color);

/// <summary>Outlines of boxes that last for one frame, drawn by the cameras that see layer 0.</summary>
public static class WireBoxes
{
    sealed class Drawn
    {
        public readonly List<WireBox> Boxes = [];
        public int Frame;
    }

    public static IReadOnlyList<WireBox> ThisFrame => Boxes;

    static List<WireBox> Boxes
    {
        get
        {
            var drawn = Engine.State<Drawn>();
            if (drawn.Frame != Time.FrameCount)
                drawn.Boxes.Clear();
            drawn.Frame = Time.FrameCount;
            return drawn.Boxes;
        }
    }

    public static void Draw(Vector3 centre, Quaternion rotation, Vector3 size, Color color) =>
        Boxes.Add(new(centre, rotation, size, color));
}
