/*
 * Hands the command line to the guide and returns its exit code.
 */
using Emberlane.Tour;

return TourGuide.Run(args);
