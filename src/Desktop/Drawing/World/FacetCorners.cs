using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Lays out a mesh's triangles so that they share corners, though each is shaded flat. A triangle takes its normal and
/// colour from its first corner alone, so only that corner must carry them; the other two may be any vertex at the
/// place. Without a graphics card every vertex costs, and this leaves about one to a triangle in place of three.
/// </summary>
public static class FacetCorners
{
    public static (MeshVertex[] Vertices, int[] Indices) Of(ReadOnlySpan<MeshVertex> corners)
    {
        var exact = new Dictionary<MeshVertex, int>(corners.Length);
        var anyAt = new Dictionary<Vector3, int>(corners.Length);
        var vertices = new List<MeshVertex>(corners.Length);
        var indices = new int[corners.Length];
        for (var first = 0; first + 2 < corners.Length; first += 3)
        {
            var face = corners[first];
            indices[first] = Exactly(face);
            for (var corner = first + 1; corner < first + 3; corner++)
            {
                indices[corner] = anyAt.TryGetValue(corners[corner].Position, out var at)
                    ? at
                    : Exactly(corners[corner] with { Normal = face.Normal, Color = face.Color });
            }
        }

        return ([.. vertices], indices);

        int Exactly(MeshVertex vertex)
        {
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(exact, vertex, out var known);
            if (!known)
            {
                index = vertices.Count;
                vertices.Add(vertex);
                anyAt.TryAdd(vertex.Position, index);
            }

            return index;
        }
    }
}
