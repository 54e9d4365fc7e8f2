/*
 * Renders six square views from the main camera's position and resamples them into one picture
 * that spans the full turn and the full height. Capture drives the steps in turn: DrawFaces
 * borrows the camera and reads back one texture per cube face, Unfold looks up each output pixel
 * in those textures, and the result is encoded with the XMP data that marks it as a sphere. The
 * order of the Faces table ties drawing to lookup, because FaceOf computes indexes into it.
 */
using System.Text;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Jpeg;
using SixLabors.ImageSharp.Metadata.Profiles.Xmp;

namespace Blokkar.Platform;

/// <summary>Captures all that surrounds the main camera as one equirectangular picture, which photo viewers show as a sphere.</summary>
public static class Panorama
{
    const int NarrowestPicture = 8;
    const int WidestPicture = 8192;
    const int JpegQuality = 92;

    /// <summary>The turn of the camera towards each face of a cube.</summary>
    static readonly Quaternion[] Faces =
    [
        Rotations.Euler(0, 90, 0), Rotations.Euler(0, -90, 0),
        Rotations.Euler(-90, 0, 0), Rotations.Euler(90, 0, 0),
        Quaternion.Identity, Rotations.Euler(0, 180, 0),
    ];

    /// <summary>The bytes of a picture half as high as it is wide, level, with the camera's heading in its middle.</summary>
    /// <returns>Null where there is no camera or nothing to draw with.</returns>
    public static byte[]? Capture(int width, bool jpeg)
    {
        if (Graphics.Device is not { } device || Camera.Main is not { } camera)
            return null;

        width = Math.Clamp(width, NarrowestPicture, WidestPicture);
        // A face covers 90 degrees and the picture's width 360, so a third of the width samples
        // the faces somewhat finer than the picture's quarter turn.
        var faces = DrawFaces(device, camera, size: width / 3);
        using var image = Unfold(faces, width, width / 2).ToImage();
        image.Metadata.XmpProfile = new XmpProfile(Encoding.UTF8.GetBytes(Metadata(image.Width, image.Height)));

        using var bytes = new MemoryStream();
        if (jpeg)
            image.SaveAsJpeg(bytes, new JpegEncoder { Quality = JpegQuality });
        else
            image.SaveAsPng(bytes);
        return bytes.ToArray();
    }

    static Texture[] DrawFaces(IGraphicsDevice device, Camera camera, int size)
    {
        var kept = (camera.Target, camera.FieldOfView, camera.Transform.LocalRotation);
        // Only the yaw is taken, so a tilted camera still gives a level horizon.
        var heading = Rotations.Euler(0, camera.Transform.Euler.Y, 0);
        var target = new RenderTexture(size, size);
        (camera.Target, camera.FieldOfView) = (target, 90);
        try
        {
            return Array.ConvertAll(Faces, face =>
            {
                camera.Transform.Rotation = heading * face;
                camera.Render();
                // The faces share one target, so each must be read back before the next is drawn.
                return device.ReadPixels(target);
            });
        }
        finally
        {
            (camera.Target, camera.FieldOfView, camera.Transform.LocalRotation) = kept;
            device.Release(target);
        }
    }

    static Texture Unfold(Texture[] faces, int width, int height)
    {
        var picture = new Texture(width, height);
        var size = faces[0].Width;
        for (var y = 0; y < height; y++)
        {
            // Row 0 looks almost straight down and the last row almost straight up.
            var (rise, level) = MathF.SinCos(((y + 0.5f) / height - 0.5f) * MathF.PI);
            for (var x = 0; x < width; x++)
            {
                var (across, ahead) = MathF.SinCos(((x + 0.5f) / width - 0.5f) * MathF.Tau);
                var direction = new Vector3(across * level, rise, ahead * level);
                var face = FaceOf(direction);
                // Undoing the face's turn puts the direction in front of that view. Z is then its
                // largest component and positive, so both quotients stay within -1 to 1, the
                // extent of a 90-degree view.
                var seen = Quaternion.Conjugate(Faces[face]).Rotate(direction);
                picture[x, y] = faces[face][Texel(seen.X / seen.Z), Texel(seen.Y / seen.Z)] with { A = 255 };
            }
        }
        return picture;

        // With size 100, offset 0 gives texel 50, and offset 1 gives 100, which is clamped to 99.
        int Texel(float offset) => Math.Clamp((int)((offset + 1) / 2 * size), 0, size - 1);
    }

    /// <summary>
    /// The result must match the order of Faces: (0, -1, 0) has axis 1 and a negative sign, giving
    /// 3, the downward view.
    /// </summary>
    static int FaceOf(Vector3 direction)
    {
        var reach = Vector3.Abs(direction);
        var axis = reach.X >= reach.Y && reach.X >= reach.Z ? 0 : reach.Y >= reach.Z ? 1 : 2;
        return 2 * axis + (direction[axis] < 0 ? 1 : 0);
    }

    static string Metadata(int width, int height) => $"""
        <x:xmpmeta xmlns:x="adobe:ns:meta/"><rdf:RDF xmlns:rdf="http://www.w3.org/1999/02/22-rdf-syntax-ns#">
        <rdf:Description rdf:about="" xmlns:GPano="http://ns.google.com/photos/1.0/panorama/"
          GPano:ProjectionType="equirectangular" GPano:UsePanoramaViewer="True"
          GPano:FullPanoWidthPixels="{width}" GPano:FullPanoHeightPixels="{height}"
          GPano:CroppedAreaImageWidthPixels="{width}" GPano:CroppedAreaImageHeightPixels="{height}"
          GPano:CroppedAreaLeftPixels="0" GPano:CroppedAreaTopPixels="0"/>
        </rdf:RDF></x:xmpmeta>
        """;
}
