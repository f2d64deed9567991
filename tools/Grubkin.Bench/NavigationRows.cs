namespace Grubkin.Bench;

/// <summary>What path-finding costs in a large land full of walkers.</summary>
static class NavigationRows
{
    const int ROOMS = 40;
    const float ROOM_SIDE = 8;
    const int ROCKS_A_ROOM = 3;
    const int AGENTS = 100;
    const int FRAMES_BETWEEN_SENDS = 6;

    static readonly Vector2[] DIRECTIONS = [Vector2.right, Vector2.up, Vector2.down];

    [Rows]
    static IEnumerable<Row> chase()
    {
        using var game = new GameHost();
        var rooms = buildMaze();
        var agents = Enumerable
            .Range(0, AGENTS)
            .Select(i =>
                new Node { position = spotIn(rooms[i % ROOMS]) }.addComponent(new NavAgent { maxSpeed = 1.8f })
            )
            .ToArray();

        // Each agent chases another, itself on the move, that started seven rooms away.
        void sendAndWalk()
        {
            for (int i = 0; i < AGENTS; i++)
                agents[i].setDestination(agents[(i + 7) % AGENTS].position);
            game.step(FRAMES_BETWEEN_SENDS);
        }

        yield return new("100 agents' first paths in a 40-room maze", Measure.once(sendAndWalk), "ms");
        double frame = Measure.milliseconds(sendAndWalk, runs: 60) / FRAMES_BETWEEN_SENDS;
        yield return new("a frame of those agents re-sending every 0.1 s", frame, "ms", limit: 1);
    }

    /// <summary>Lays a winding chain of rooms with walls all round and rocks inside, and returns the rooms' cells.</summary>
    static List<Vector2> buildMaze()
    {
        List<Vector2> rooms = [Vector2.zero];
        while (rooms.Count < ROOMS)
        {
            // A walk that never goes west can't shut itself in.
            var next = rooms[^1] + DIRECTIONS[Platform.random.Next(DIRECTIONS.Length)];
            if (!rooms.Contains(next))
                rooms.Add(next);
        }

        var around = rooms.SelectMany(room =>
            Enumerable.Range(0, 9).Select(i => room + new Vector2(i % 3 - 1, i / 3 - 1))
        );
        foreach (var wall in around.Except(rooms))
            new Node().with(NavObstacle.box(Rect.fromCenter(wall * ROOM_SIDE, (ROOM_SIDE, ROOM_SIDE))));
        foreach (var room in rooms.SelectMany(room => Enumerable.Repeat(room, ROCKS_A_ROOM)))
            new Node().with(NavObstacle.box(Rect.fromCenter(spotIn(room), (0.8f, 0.5f))));
        return rooms;
    }

    static Vector2 spotIn(Vector2 room)
    {
        var offset = new FloatRange(-3, 3);
        return room * ROOM_SIDE + new Vector2(offset.pick(), offset.pick());
    }
}
