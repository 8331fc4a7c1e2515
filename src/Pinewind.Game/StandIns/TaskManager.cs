namespace Pinewind.Game;

public sealed class TaskManager : Singleton<TaskManager>;
