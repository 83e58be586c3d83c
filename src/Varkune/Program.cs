/*
 * Runs the command line and returns its result as exit code.
 */
using Varkune;

return new GameCommand().Execute(args);
