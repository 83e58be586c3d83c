namespace Varkune.Playtest;

/// <param name="Summary">What the last line of output holds, as JSON.</param>
readonly record struct VerbResult(object Summary, bool Passed);
