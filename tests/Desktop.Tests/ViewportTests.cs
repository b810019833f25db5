/*
 * Checks the mapping between window pixels and the game's screen in both directions.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class ViewportTests
{
    /// <summary>
    /// At 1540 by 960 the side margins are 500 wide, so (500, 240) gives x = 0 and y = (960 - 240)
    /// * 2.8 = 2016.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 2688)]
    [InlineData(540, 960, 540, 960, 1512, 0)]
    [InlineData(1540, 960, 500, 240, 0, 2016)]
    [InlineData(540, 1160, 135, 1060, 378, 0)]
    public void A_window_pixel_maps_to_the_centred_screen_with_y_upward(int width, int height, int x, int y, int gameX, int gameY)
    {
        var viewport = new Viewport(width, height);

        Assert.Equal(new Vector2(gameX, gameY), viewport.ToScreen(new Vector2(x, y)));
        Assert.Equal(new Vector2(x, y), viewport.ToWindow(new Vector2(gameX, gameY)));
    }
}
