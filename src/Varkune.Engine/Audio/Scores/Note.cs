namespace Varkune.Engine.Audio;

/// <summary>One key held down. Times are in seconds; keys count semitones, with 60 for middle C.</summary>
readonly record struct Note(double Start, double Held, int Key, float Force);
