namespace Ringshot.Game;

// The daily tasks. Each row of the task table has a stored state, and is measured by one of the TaskCounters.
public sealed partial class GameArchives
{
    public const int TaskNotOffered = -2;
    public const int TaskClaimed = -1;
    public const int TaskOffered = 0;

    private const int FrozenCounter = -1;
    private const int TasksPerGroup = 3;
    private const int GroupsOfferedAgain = 2;

    /// <summary>Whether an offered task was found to have reached its goal, at the last count or claim.</summary>
    public static bool IsHaveAchieveTask
    {
        get => Shared.IsHaveAchieveTask;
        set => Shared.IsHaveAchieveTask = value;
    }

    /// <summary>Counts progress on one of the <see cref="TaskCounters"/>, unless it is frozen at -1.</summary>
    public static void AddTaskData(string key, int add)
    {
        int count = GetTaskData(key);
        if (count == FrozenCounter)
            return;
        Save(key, Sum(count, add));
        UpdateHaveAchieveTask();
    }

    /// <summary>The value of one of the <see cref="TaskCounters"/>.</summary>
    public static int GetTaskData(string key) => Stored.GetInt(key);

    /// <summary>Whether the task of that row key is not offered, offered or claimed.</summary>
    public static int GetTaskState(string key) => Stored.GetInt(TaskStateKey(key), TaskNotOffered);

    /// <summary>Marks the task of that row key as claimed.</summary>
    public static void AchieveTaskData(string key)
    {
        SetTaskState(key, TaskClaimed);
        UpdateHaveAchieveTask();
    }

    public static void UpdateHaveAchieveTask() => IsHaveAchieveTask =
        TaskTemplate.Dic().Values.Any(task => IsOffered(task) && GetTaskData(task.PlayerPrefKey) >= task.TaskCount);

    private static string TaskStateKey(string key) => "Task_" + key;

    private static void SetTaskState(string key, int state) => Stored.SetInt(TaskStateKey(key), state);

    private static bool IsOffered(TaskTemplate task) => GetTaskState(task.key) == TaskOffered;

    private static void DrawTodaysTasks(List<TaskTemplate> tasks)
    {
        foreach (var task in tasks)
            SetTaskState(task.key, TaskNotOffered);
        OfferOneOfEachGroup(tasks);
        foreach (string counter in TaskCounters.All)
            Stored.SetInt(counter, 0);
    }

    private static void OfferMoreTasksIfNoneIsLeft(List<TaskTemplate> tasks)
    {
        if (tasks.Exists(IsOffered))
            return;

        // The day's counts have been paid for already. Tasks offered again count from 0, or every restart would pay
        // again for the same work, through the task that was claimed or through another one with the same counter.
        foreach (var task in OfferOneOfEachGroup(tasks.Take(GroupsOfferedAgain * TasksPerGroup)))
            Stored.SetInt(task.PlayerPrefKey, 0);
    }

    private static List<TaskTemplate> OfferOneOfEachGroup(IEnumerable<TaskTemplate> tasks)
    {
        List<TaskTemplate> offered = [];
        foreach (var group in tasks.Chunk(TasksPerGroup))
        {
            var task = Run.Current.Random.Pick(group);
            SetTaskState(task.key, TaskOffered);
            offered.Add(task);
        }

        return offered;
    }

    private sealed partial class State
    {
        public bool IsHaveAchieveTask;
    }
}
