namespace Moxtel.Bastivo.Templates;

/// <summary>The meshes of one piece of an island: the land with all that lies flat on it, and what casts a shadow.</summary>
internal sealed record IslandPiece(Territory Territory, Mesh Ground, Mesh Props)
{
    public static IReadOnlyList<IslandPiece> AllOf(LevelLayout layout)
    {
        var paving = Paving(layout);
        var props = PropPlanner.Plan(layout);
        return [.. layout.Pieces.Select((middle, index) =>
        {
            var territory = new Territory(middle, layout.Pieces);
            var (ground, standing) = (new MeshBuilder(), new MeshBuilder());
            ground.Stamp(IslandModel.Build(territory.Cut(layout.Coast), layout.Landscape, layout.Seed + index));
            territory.Stamp(ground, paving);
            foreach (var prop in props.Where(prop => territory.Contains(prop.Place)))
                (prop.CastsShadow ? standing : ground).Stamp(prop.Mesh).Scaled(prop.Scale).Rotated(y: prop.Angle).At(prop.Place);

            return new IslandPiece(territory, ground.Build(), standing.Build());
        })];
    }

    private static Mesh Paving(LevelLayout layout) => MeshBuilder.Make(model =>
    {
        var (land, castle) = (layout.Landscape, LevelLayout.OnGround(layout.Castle));
        foreach (var road in layout.Roads)
            model.Stamp(RoadModel.Build(road, land));

        // Every road runs into the castle's yard, from whichever side it comes.
        model.Stamp(RoadModel.Yard(CastleTemplate.YardRadius, land)).At(castle);
        foreach (var start in layout.Roads.Select(road => road.Points[0]).Distinct())
            model.Stamp(RoadModel.Yard(0.95f, land)).At(start);
    });
}
