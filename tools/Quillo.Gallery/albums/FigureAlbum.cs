/*
 * Lays the figures out on sand as a grid with one row per movement and three columns: a hero, a
 * hero with a golden pickaxe in the other hand, and a miner. The same animator action is applied
 * to all three figures of a row, so adding an entry to moves adds a row.
 */
namespace Quillo.Gallery;

/// <summary>The hero and a miner in each of their movements.</summary>
public sealed class FigureAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [Shot.OnSand("figures", AddFigures, zoom: 1.7f, seconds: 0.3f)];

    private static void AddFigures(SceneObject root)
    {
        Action<Animator>[] moves =
        [
            _ => { },
            animator => animator.SetFloat("MoveSpeed", 1f),
            animator => animator.SetBool("IsMining", true),
            animator => animator.CrossFade("JoyfulJump", 0f),
            animator => animator.SetBool("IsMinecart", true),
        ];
        foreach (var (row, move) in moves.Index())
        {
            var golden = Figures.Hero(Stand(root, 0, row, yaw: 100f));
            golden.Pickaxe.SetActive(false);
            Pickaxes.GoldenInHand.Instantiate(golden.OtherPickaxe);
            move(golden.Animator);
            move(Figures.Hero(Stand(root, -1, row, yaw: row == 0 ? 0f : 180f)).Animator);
            // The miner turns 45 degrees further per row, from 200 in row 0 to 20 in row 4, so the
            // movements are seen from different sides.
            move(Figures.Miner(Stand(root, 1, row, yaw: 200f - row * 45f)).Animator);
        }
    }

    private static SceneObject Stand(SceneObject root, int column, int row, float yaw)
    {
        // Rows run towards negative Z: row 0 stands at 7 and row 4 at -6.2.
        var stand = root.AddChild("Stand", new(column * 2.6f, 0f, 7f - row * 3.3f));
        stand.LocalRotation = Rotations.Yaw(yaw);
        return stand;
    }
}
