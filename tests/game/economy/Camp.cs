namespace Quillo.Tests;

/// <summary>The small floors that the economy's tests are played on.</summary>
internal static class Camp
{
    /// <summary>The lift, the drill and the tent, a row of stones, and room to walk.</summary>
    public const string Map = """
        ...................
        .L..D..H...........
        ...................
        ...................
        ....P..............
        ...................
        ...................
        .o.o.1.1.r....o.1..
        ...................
        """;

    /// <summary>A track from beside the drill to the two stones in the east, with a bend each way.</summary>
    public const string Track = """
        .
        .
        .
        .........====
        .........=..=
        ...S======..===G
        """;

    public static readonly (int, int) Start = (4, 4);

    public static Play NewGame(int quota = 1000) => Play.NewGame(Map, quota: quota).WithoutAdBreaks();

    /// <summary>The drops of a kind that the floor's save says are still on their way.</summary>
    public static int Unconsumed(this Play game, DropItemAttribute kind) => game.FloorSave.naturalResources
        .Where(stone => stone.dropItemID == kind.id).Sum(stone => stone.unpickedDropCount);

    /// <summary>How many drops of a kind the entity store knows of.</summary>
    public static int InPlay(this Play game, DropItemAttribute kind)
    {
        var count = 0;
        game.Entities.Foreach<DropItemGroup>(drop => count += drop.data1.attribute == kind ? 1 : 0);
        return count;
    }

    /// <summary>The one-shot notifications that leaving the game now would schedule, as stored.</summary>
    public static string PendingNotifications(this Play game)
    {
        game.SetFocus(false);
        var stored = Preferences.GetString("FreeNotificationInfos");
        game.SetFocus(true);
        return stored;
    }
}
