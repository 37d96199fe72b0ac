// The task-level pieces live in their own namespace so their task record does not meet the framework's own Task.
global using Game.Tasks;
global using TaskRecord = Game.Tasks.Task;
global using TaskTimer = Game.Tasks.Timer;
