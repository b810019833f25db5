/*
 * Turns a mesh with three corners to a triangle into shared vertices and indices, and checks that
 * nothing visible is lost. A triangle's first corner must match in full, since it carries the
 * shading; the other two need only keep their positions, which is what lets triangles share them.
 */
using Moxtel.Engine;

namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class FacetCornersTests
{
    [Fact]
    public void Each_triangle_keeps_its_corners_and_is_shaded_by_a_first_corner_that_carries_its_own_face()
    {
        var mesh = MeshBuilder.Make(model =>
        {
            // The black top gives corners at one place different colours, so a wrongly shared
            // first corner shows.
            model.Box(Color.White, 1, 1, 1).Painted(facet => facet.Normal.Y > 0.5f ? Color.Black : Color.White);
            model.Ball(new Color(1, 0, 0), 0.5f).At(0, 2, 0);
        });
        var corners = mesh.Vertices;

        var (vertices, indices) = FacetCorners.Of(corners);

        Assert.Equal(corners.Length, indices.Length);
        for (var corner = 0; corner < corners.Length; corner++)
            Assert.Equal(corners[corner].Position, vertices[indices[corner]].Position);
        for (var first = 0; first < corners.Length; first += 3)
            Assert.Equal(corners[first], vertices[indices[first]]);

        // Each place and each face's first corner take a vertex; shared, far fewer than a vertex to every corner.
        Assert.True(vertices.Length <= corners.Length / 2, $"{vertices.Length} vertices for {corners.Length} corners");
    }
}
