using Brindlemoor.Data;
using Brindlemoor.Simulation;

namespace Brindlemoor.Driver;

/// <summary>Looks at the site being played, and hurries its dig along.</summary>
public static class SiteWork
{
    extension(TestGame game)
    {
        /// <summary>The site being played, or none while the game is on the map or not yet running.</summary>
        public Construction? SiteInPlay => GameController.Current?.constructionController.CurrentConstruction;

        public Construction Construction => game.SiteInPlay ?? throw game.Log.Failure("No site is being played.");

        public BlockMapLive Ground => game.Construction.site.blockMapLive;

        public Village Village => game.Construction.village;

        /// <summary>The site's deposits of gold and diamonds, dug out or not.</summary>
        public List<OreGroup> Deposits => game.Construction.GetAllInChildren<OreGroup>();

        /// <summary>Destroys blocks from the top, in one blow that pays, until a share of all of them is gone.</summary>
        public TestGame DigAway(double share)
        {
            var ground = game.Ground;
            var left = (int)(ground.TotalBlocks * (1 - share));
            ground.DestroyBulks([.. ground.remainBlocks.SkipLast(left)], isRestoring: false);
            return game;
        }

        /// <summary>Brings the village up to a number of workers, without buying them.</summary>
        public TestGame WithWorkers(int count)
        {
            while (game.Village.AllWorkers.Count < count)
                game.Village.SpawnWorker(male: false);
            return game;
        }

        /// <summary>Sets one of the global parameters, until the game next writes it or is restarted.</summary>
        public TestGame With(string parameter, double value)
        {
            (Parameters.Find(parameter) ?? throw game.Log.Failure($"There is no parameter {parameter}.")).Value = value;
            return game;
        }
    }
}
