/*
 * Runs the play command and returns its result as the exit code.
 */
using Tidecall.Desktop;

return CommandLine.Run(new PlayCommand(), args);
