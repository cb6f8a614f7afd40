/*
 * Checks the node graph generated for a platform: its cell count, positions, links and the
 * footprints taken from it. Builder, Generator, Field and Extras are set before StartLevel,
 * because the graph read afterwards reflects what was in place then. The first test instead calls
 * the generator again for each size. The field of 7 by 5 cells gives IDs 0 to 34, seven to a row.
 */
namespace Sevenspire.Tests;

public sealed class GridTests : MapTest
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    [InlineData(1.1f)]
    [InlineData(1.7f)]
    [InlineData(2.1f)]
    public void A_graph_has_exactly_the_cells_of_its_platform(float cell)
    {
        Builder.gridSize = cell;
        StartLevel();
        // Platforms run from 1 by 40 to 40 by 1 cells. A float size divided by the cell can land
        // just below a whole number, and cutting that off would lose a row or column.
        for (var columns = 1; columns <= 40; columns++)
        {
            Field.Transform.LocalScale = new Vec3(columns * cell, 1, (41 - columns) * cell);
            Assert.Equal(columns * (41 - columns), NodeGeneratorTD.GenerateNode(Platform, 0.1f).Length);
        }
    }

    [Fact]
    public void Nodes_lie_row_by_row_on_the_cells_of_a_turned_platform()
    {
        Field.Transform.Rotation = Quat.Euler(20, 90, 5);
        StartLevel();

        // Only the yaw counts, so the nodes stay level at 0.1 despite the tilt. Turned by 90
        // degrees, a row of seven runs along Z from 6 downwards, and node 7 starts the next row at
        // X = -2.
        AssertNear(new Vec3(-4, 0.1f, 6), Graph[0].pos);
        AssertNear(new Vec3(-4, 0.1f, 4), Graph[1].pos);
        AssertNear(new Vec3(-2, 0.1f, 6), Graph[7].pos);
    }

    /// <summary>
    /// IDs 6 and 7 are consecutive but lie at opposite ends of neighbouring rows, so 6 must not
    /// link to 7, nor 28 to 27.
    /// </summary>
    [Theory]
    [InlineData(false, 8, new[] { 1, 7, 9, 15 })]
    [InlineData(true, 8, new[] { 0, 1, 2, 7, 9, 14, 15, 16 })]
    [InlineData(true, 6, new[] { 5, 12, 13 })]
    [InlineData(true, 28, new[] { 29, 21, 22 })]
    public void Neighbours_are_linked_in_order_and_never_round_the_edge(bool diagonal, int id, int[] expected)
    {
        Generator.connectDiagonalNeighbour = diagonal;
        StartLevel();

        Assert.Equal(expected, Graph[id].neighbourNode.Select(node => node.ID));
    }

    [Fact]
    public void Obstacles_shut_cells_and_ridges_cut_links_but_towers_do_neither()
    {
        Extras.Add(Box(0, new Vec3(0, 0, 4), Vec3.One));
        Extras.Add(Box(LayerManager.LayerTower(), new Vec3(0, 0, -4), Vec3.One));
        // The ridge stands at X = 3, between the cells at 2 and 4, and is too thin to close
        // either; what it breaks is the link across it.
        Extras.Add(Box(LayerManager.LayerTerrain(), new Vec3(3, 0, 2), new Vec3(0.2f, 2, 1)));
        StartLevel();

        Assert.False(NodeAt(0, 4).walkable);
        Assert.Empty(NodeAt(0, 4).neighbourNode);
        Assert.True(NodeAt(0, -4).walkable);
        Assert.True(NodeAt(2, 2).walkable && NodeAt(4, 2).walkable);
        Assert.DoesNotContain(NodeAt(4, 2), NodeAt(2, 2).neighbourNode);
    }

    /// <summary>
    /// A footprint n covers (2n + 1) squared cells including the centre, so 1 gives 9 and 2 gives
    /// 25, but 0 gives an empty list, not one cell. The count must not depend on whether diagonals
    /// are linked.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 9)]
    [InlineData(false, 2, 25)]
    [InlineData(true, 1, 9)]
    [InlineData(true, 2, 25)]
    public void A_footprint_is_a_square(bool diagonal, int footprint, int cells)
    {
        Generator.connectDiagonalNeighbour = diagonal;
        StartLevel();

        var nodes = PathFinderTD.GetNodeInFootprint(NodeAt(0, 0), footprint);

        Assert.Equal(cells, nodes.Distinct().Count());
        Assert.All(nodes, node => Assert.True(MathF.Abs(node.pos.X) < footprint * Cell + 0.1f));
    }
}
