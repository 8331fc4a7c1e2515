namespace Pinewind.Game;

public sealed class TaskManager : Singleton<TaskManager>
{
    public void AddMoney4Task(double value) { }
}
