// Copies of a mesh that differ in place, size, rotation and colour.
#define TURNED
#include "Copies"
