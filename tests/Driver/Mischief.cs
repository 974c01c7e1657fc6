namespace Brindlemoor.Driver;

/// <summary>What a careless player does: clicks whatever is there, twice over, and pulls the window about.</summary>
public static class Mischief
{
    extension(TestGame game)
    {
        /// <summary>Everything that a click would reach in this very frame.</summary>
        public IReadOnlyList<SceneObject> Clickable =>
            [
                .. Scenes
                    .AllObjects()
                    .Where(found => found.Get<IClickHandler>() is not null && Reach.PointOn(found) is not null),
            ];

        /// <summary>Two clicks on one point with a frame between, as fast as a hand makes them.</summary>
        public TestGame DoubleTap(float x = 0.5f, float y = 0.5f)
        {
            var point = new Vector2(x * Screen.Width, y * Screen.Height);
            game.Host.Click(point);
            game.Host.Step();
            game.Host.Click(point);
            return game;
        }

        /// <summary>Resizes the window, which keeps its new size across restarts.</summary>
        public TestGame Resize(Vector2Int size)
        {
            game.Host.ScreenSize = size;
            game.Host.Engine.Resize(size);
            return game.Wait(0.35);
        }
    }
}
