// The task levels' record and countdown share their names with the framework's; tests name them by these.
global using TaskRecord = Game.Tasks.Task;
global using TaskTimer = Game.Tasks.Timer;
