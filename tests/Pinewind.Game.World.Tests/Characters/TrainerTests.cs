/*
 * Runs trainers through simulated time in an otherwise empty school and compares their positions
 * with the hall's seek points. The first test calls `Init` on the hall's own trainer itself, while
 * the second gets its trainer by levelling up an office desk and follows the walk in stages.
 */
namespace Pinewind.Game.Tests;

public class TrainerTests
{
    [Fact]
    public void A_trainer_patrols_from_where_it_was_placed_and_never_leaves_its_hall()
    {
        using var game = GameRig.EmptySchool();
        var hall = game.Hall(BuildingID.武器);
        var posts = hall.SeekPos.Select(post => post.Position).ToList();
        // The furthest post from the first one, plus 2 units of slack: if that post is 5 away, the
        // trainer may stray 7 from `posts[0]`.
        var reach = posts.Max(post => Vector3.Distance(post, posts[0])) + 2;
        var visited = new HashSet<int>();

        hall.Trainer.Init(hall);
        Assert.Equal(posts[0], hall.Trainer.CurPos);
        for (var second = 0; second < 60; second++)
        {
            game.StepBy(1);
            visited.Add(hall.Trainer.CurSeekIndex);
            Assert.InRange(Vector3.Distance(hall.Trainer.Node.Position, posts[0]), 0, reach);
        }

        Assert.True(visited.Count > 2);
    }

    [Fact]
    public void A_hired_trainer_walks_from_its_desk_by_the_office_door_to_its_hall()
    {
        using var game = GameRig.EmptySchool(() => GameEntry.GameData.SetBool("办公室IsUnlock", true));
        var desk = game.Map.Office.Node.GetInChildren<Equipment_OfficeTable>()!;
        var (hall, door) = (desk.Building, game.Map.Office.ExitPos.Position);

        desk.Data.CurLevel = 1;
        desk.CheckIsUnlock();
        var hired = GameEntry.Node.StaffNode.GetAllInChildren<Trainer>().Single();

        // A detour over the map's origin would take longer than twice the straight way.
        var seconds = 2 * Vector3.Distance(hired.Node.Position, door) / hired.MoveSpeed;
        game.RunUntil(() => hired.CurPos != door, seconds);
        game.RunUntil(() => hired.IsReach && hired.CurPos == hall.SeekPos[0].Position, seconds: 120);
        // Once the hired trainer stands at the first post, the hall's own one must be hidden.
        Assert.False(hall.Trainer.Node.ActiveSelf);
    }
}
