// Copies of a mesh that differ in place and colour.
#include "Copies"
