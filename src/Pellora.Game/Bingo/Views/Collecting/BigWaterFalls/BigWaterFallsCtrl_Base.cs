/*
 * Finds the water, the stones, the cannon and the bullet's parts by name in FindObjs, so that
 * derived panels can use them as fields; before it has run they are all null.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.BigWaterFalls;

/// <summary>Binds the children of the thunder falls' card.</summary>
public abstract class BigWaterFallsCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _waterLines = null!;
    protected Node _torrents = null!;
    protected Node _stones = null!;
    protected Node _hitMarks = null!;
    protected Node _cannon = null!;
    /// <summary>
    /// A child of the cannon, so it moves and turns along with it.
    /// </summary>
    protected Node _bulletStartPos = null!;
    protected Node _smoke = null!;
    protected Node _stoneAni = null!;
    protected Node _bullet = null!;
    protected Node _bulletIcon = null!;

    protected override void FindObjs()
    {
        // The base binds its own children first, so an override that needs both sets should do its
        // work after calling this method.
        base.FindObjs();
        _waterLines = Node["WaterLines"];
        _torrents = Node["Torrents"];
        _stones = Node["Stones"];
        _hitMarks = Node["HitMarks"];
        _cannon = Node["Cannon"];
        _bulletStartPos = Node["Cannon/BulletStartPos"];
        _smoke = Node["Smoke"];
        _stoneAni = Node["StoneAni"];
        _bullet = Node["Bullet"];
        _bulletIcon = Node["BulletIcon"];
    }
}
