namespace Rotwick.Platform;
