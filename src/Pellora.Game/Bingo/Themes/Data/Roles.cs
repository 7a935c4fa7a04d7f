namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>
/// The roles a set-up gives to cells. Themes that are not listed use <see cref="Special"/> alone, or keep a value in
/// the role: an item's kind or a shot's number (from 1), a coin's worth, a playing card.
/// </summary>
public static class Roles
{
    public const int None = -1;

    /// <summary>The theme's one kind of special cell: an item, a tower, a bomb, the hammer, the cure.</summary>
    public const int Special = 1;

    /// <summary>The two sides of the statue's coins.</summary>
    public static class Liberty
    {
        public const int FirstSide = 1;
        public const int SecondSide = 2;
    }

    /// <summary>The steps of the Eiffel Tower and of the Golden Gate Bridge.</summary>
    public static class Climb
    {
        public const int Up = 1;
        public const int Down = 2;
    }

    /// <summary>The pirate's dig spots, of which one hides the treasure.</summary>
    public static class Pirate
    {
        public const int Dig = 1;
        public const int Treasure = 2;
    }

    /// <summary>Where the token appears, and the cells that drain its power.</summary>
    public static class EvilIsland
    {
        public const int Start = 1;
        public const int Power = 2;
    }

    /// <summary>The ladders between the rows, and where the monk appears.</summary>
    public static class Angkor
    {
        public const int Ladder = 1;
        public const int Monk = 2;
    }

    /// <summary>The three places of the bullring.</summary>
    public static class Matador
    {
        public const int Man = 1;
        public const int Door = 2;
        public const int Bull = 3;
    }

    /// <summary>The side for which a cell scores a hit.</summary>
    public static class Colosseum
    {
        public const int Man = 1;
        public const int Bear = 2;
    }

    /// <summary>The two ends of the walk to the hotel, and the stones in its way.</summary>
    public static class Hotel
    {
        public const int Man = 1;
        public const int Door = 2;
        public const int Stone = 3;
    }

    /// <summary>The three corners of the race to the hole.</summary>
    public static class PacMan
    {
        public const int Enemy = 1;
        public const int Boat = 2;
        public const int Hole = 3;
    }
}
