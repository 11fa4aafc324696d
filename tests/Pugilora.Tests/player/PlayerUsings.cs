// The scripted player lives in its own project, shared with the benchmarks' year; the tests of a play
// name it as their own.
global using ScriptedPlayer = Pugilora.Player.ScriptedPlayer;
