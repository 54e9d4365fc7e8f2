/*
 * Holds one mesh in device memory and draws a submesh or any range of its indices. Upload packs
 * the channels into one buffer and the triangle lists into another, and records where each submesh
 * starts, which Draw by submesh looks up; so Upload has to come first. The vertex array remembers
 * the attribute layout and the index buffer, which is why Upload binds it before either buffer and
 * Draw binds nothing else.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Blokkar.Desktop;

/// <summary>A mesh on the device: its channels one after the other in one buffer, and its submeshes likewise in another.</summary>
sealed unsafe class GlMesh(GL gl) : GlResource
{
    public const uint ColorAttribute = 2;

    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint vertexBuffer = gl.GenBuffer();
    readonly uint indexBuffer = gl.GenBuffer();
    /// <summary>
    /// Both numbers count indices, not bytes or triangles.
    /// </summary>
    readonly List<(int First, int Count)> subMeshes = [];

    /// <summary>Where a mesh that keeps its content in a source is written to be uploaded; uploads run one at a time.</summary>
    static readonly Mesh Written = new() { Name = "Upload" };

    public void Upload(Mesh mesh)
    {
        if (mesh.Source is { } source)
        {
            // Written is shared by all meshes, so it is emptied before the next source writes to
            // it.
            Written.Reset();
            source.WriteTo(Written);
            mesh = Written;
        }
        gl.BindVertexArray(vertexArray);
        UploadVertices(mesh);
        UploadIndices(mesh);
    }

    public void Draw(int subMesh) => Draw(subMeshes[subMesh].First, subMeshes[subMesh].Count);

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(vertexArray);
        // The offset is in bytes: first index 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void UploadVertices(Mesh mesh)
    {
        // Counts even channels that are skipped below for being too short, so the buffer may be
        // larger than what is written. Four vertices with normals and Uv take 8 * 12 + 4 * 8 = 128
        // bytes.
        var size = (mesh.VertexCount + mesh.Normals.Length + mesh.Uv2.Length) * sizeof(Vector3)
            + (mesh.Uv.Length + mesh.Uv1.Length) * sizeof(Vector2) + mesh.Colors.Length * sizeof(Color32);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, BufferUsageARB.StaticDraw);
        var offset = 0;
        Channel(0, mesh.Vertices, 3);
        Channel(1, mesh.Normals, 3);
        Channel(ColorAttribute, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte);
        Channel(3, mesh.Uv, 2);
        Channel(4, mesh.Uv1, 2);
        Channel(5, mesh.Uv2, 3);

        void Channel<T>(uint attribute, ReadOnlySpan<T> values, int parts, VertexAttribPointerType type = VertexAttribPointerType.Float)
            where T : unmanaged
        {
            // A channel that is too short would be read past its end, so it counts as absent.
            if (values.IsEmpty || values.Length < mesh.VertexCount)
            {
                // The vertex array keeps this switch between uploads, so a channel that an earlier
                // upload had must be turned off.
                gl.DisableVertexAttribArray(attribute);
                return;
            }
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, offset, MemoryMarshal.AsBytes(values));
            gl.EnableVertexAttribArray(attribute);
            // Types other than float are normalised, so a colour byte of 255 reaches the shader as
            // 1. Stride 0 means that the values are tightly packed.
            gl.VertexAttribPointer(attribute, parts, type, type != VertexAttribPointerType.Float, 0, (void*)offset);
            offset += values.Length * sizeof(T);
        }
    }

    void UploadIndices(Mesh mesh)
    {
        subMeshes.Clear();
        var total = 0;
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            // Submeshes of 36 and 12 indices become (0, 36) and (36, 12), and the second is
            // written at byte 144.
            subMeshes.Add((total, mesh.Triangles(i).Length));
            total += mesh.Triangles(i).Length;
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(total * sizeof(int)), null, BufferUsageARB.StaticDraw);
        for (var i = 0; i < mesh.SubMeshCount; i++)
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, subMeshes[i].First * sizeof(int), mesh.Triangles(i));
    }
}
