namespace Rotwick.Content;
