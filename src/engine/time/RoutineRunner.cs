/*
 * Keeps the started routines and steps them in starting order, dropping the stopped ones after
 * each pass.
 */
namespace Brevane.Engine;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        // Indexed, since a step may start a routine and so grow the list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
