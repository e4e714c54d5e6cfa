namespace Rotwick.Engine;
