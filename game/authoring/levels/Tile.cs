namespace Vantor.Larkspur.Authoring;

/// <summary>What a symbol of a level's map stands for. Neighbours of one kind join into one hedge, house, wall or goal.</summary>
public enum Tile
{
    // Ground that nobody can enter. A blank is the town, which is laid out by the level's theme.
    Water = '~',
    Town = ' ',
    FlowerBed = '*',

    // Ground to run on.
    Lawn = ',',
    Sand = ':',
    Pitch = ';',
    Paving = '.',
    Track = '!',
    Road = '=',
    Boards = '+',

    // Obstacles, which block the way and the view. These and all below stand on the ground that is around them.
    Hedge = '#',
    House = 'H',
    Tree = 'T',
    Car = 'C',
    Stall = 'S',
    Parasol = 'U',
    Sandcastle = 'K',
    Fountain = 'F',
    Windmill = 'W',
    Lighthouse = 'I',
    Carousel = 'M',

    // Things to play with.
    VaultWall = '-',
    Crates = 'x',
    Cones = '^',
    Ball = 'o',
    Goal = 'G',

    Runner = 'R',
    Enemy = 'e',
    QuickEnemy = 'E',

    /// <summary>In the top row: the way into the van's square, which is added beyond the map.</summary>
    WayToVan = 'V',
}

/// <summary>The families of <see cref="Tile"/>.</summary>
public static class Tiles
{
    /// <summary>The first of the <see cref="Grounds"/> on which one can run.</summary>
    public const Tile LowestFloor = Tile.Boards;

    /// <summary>The kinds of ground, lowest first. Where two meet, the higher one carries the kerb.</summary>
    public static readonly IReadOnlyList<Tile> Grounds =
        [Tile.Water, Tile.Town, Tile.FlowerBed, Tile.Boards, Tile.Lawn, Tile.Sand, Tile.Paving, Tile.Pitch, Tile.Track, Tile.Road];

    /// <summary>The place of a tile among <see cref="Grounds"/>, or -1.</summary>
    public static int Rank(this Tile tile)
    {
        var rank = Grounds.Count - 1;
        while (rank >= 0 && Grounds[rank] != tile)
            rank--;
        return rank;
    }

    public static bool IsFloor(this Tile tile) => tile.Rank() >= LowestFloor.Rank();

    public static bool IsOffCourse(this Tile tile) => tile is Tile.Water or Tile.Town or Tile.FlowerBed;

    public static bool IsObstacle(this Tile tile) => tile is Tile.Hedge or Tile.House or Tile.Car or Tile.Stall || tile.IsRound();

    public static bool IsRound(this Tile tile) =>
        tile is Tile.Tree or Tile.Parasol or Tile.Sandcastle or Tile.Fountain or Tile.Windmill or Tile.Lighthouse or Tile.Carousel;

    /// <summary>Whether the runner can get through.</summary>
    public static bool IsOpen(this Tile tile) => !tile.IsOffCourse() && !tile.IsObstacle() && tile != Tile.Goal;
}
