namespace Corvane;
